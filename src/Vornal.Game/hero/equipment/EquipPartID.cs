/// <summary>The six slots of the lord's equipment.</summary>
public enum EquipPartID
{
    None = 0,
    TouKui = 201,
    KaiJia = 202,
    XieZi = 203,
    WuQi = 204,
    ShouTao = 205,
    XiangLian = 206,
}
