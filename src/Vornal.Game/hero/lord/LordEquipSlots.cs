/// <summary>The six slots in which the lord's windows draw the pieces worn, each with the picture of it empty.</summary>
public static class LordEquipSlots
{
    public static readonly (EquipPartID Part, string EmptyIcon)[] All =
    [
        (EquipPartID.TouKui, "ZB_TK0"),
        (EquipPartID.KaiJia, "ZB_KJ0"),
        (EquipPartID.XieZi, "ZB_XZ0"),
        (EquipPartID.WuQi, "ZB_WQ0"),
        (EquipPartID.ShouTao, "ZB_ST0"),
        (EquipPartID.XiangLian, "ZB_XL0"),
    ];

    /// <summary>The slot's node in either lord window.</summary>
    public static string PathOf(EquipPartID part) => "ContainerMiddle/" + part;
}
