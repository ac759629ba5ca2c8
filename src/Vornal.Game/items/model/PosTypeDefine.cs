/// <summary>The store that keeps an item: the item table's <c>PosType</c>.</summary>
public enum PosTypeDefine
{
    BASE_RES = 0,
    PROP_BAG = 1,
    EQUIP = 2,
    INVENTORY = 3,
}
