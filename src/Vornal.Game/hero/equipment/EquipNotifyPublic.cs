/// <summary>The notifications of the equipment and the forge.</summary>
public static class EquipNotifyPublic
{
    public const string UPDATE_LORD_ACTIVE_EQUIP_LIST = "UPDATE_LORD_ACTIVE_EQUIP_LIST";
    public const string OPEN_EQUIP_WINDOW = "OPEN_EQUIP_WINDOW";
    public const string UPDATE_EQUIP_LIST_RESP = "UPDATE_EQUIP_LIST_RESP";
    public const string OPEN_FORGE_EQUIP_WINDOW = "OPEN_FORGE_EQUIP_WINDOW";
    public const string UPDATE_FORGE_EQUIP_LIST = "UPDATE_FORGE_EQUIP_LIST";
    public const string OPEN_FORGE_EQUIP_DEPEND_WINDOW = "OPEN_FORGE_EQUIP_DEPEND_WINDOW";
    public const string REQ_FORGE_EQUIP = "REQ_FORGE_EQUIP";
    public const string PUSH_FORGEING_ON_FORGEWINDOW = "PUSH_FORGEING_ON_FORGEWINDOW";
    public const string OPEN_STOREHOUSE_WINDOW = "OPEN_STOREHOUSE_WINDOW";
    public const string UPDATE_STOREHOUSE_HIGHLIGHTS = "UPDATE_STOREHOUSE_HIGHLIGHTS";
    public const string OPEN_FORGE_DEPENDENCY_WINDOW = "OPEN_FORGE_DEPENDENCY_WINDOW";
    public const string EQUIPS_BAG_PUSH_UPDATED = "EQUIPS_BAG_PUSH_UPDATED";
    public const string WEAR_EQUIP_RESP = "WEAR_EQUIP_RESP";
    public const string TAKE_OFF_EQUIP_RESP = "TAKE_OFF_EQUIP_RESP";
    public const string QUERY_OTHER_LORD_ACTIVE_EQUIP_LIST = "QUERY_OTHER_LORD_ACTIVE_EQUIP_LIST";

    /// <summary>The forge's item button: the recipe and the forging's progress, for the item speed-up window.</summary>
    public const string PROP_ACC_FORGE_EQUIP = "PROP_ACC_FORGE_EQUIP";

    /// <summary>The forge's gold button: the seconds left and the recipe, for the gold speed-up window.</summary>
    public const string GOLD_FINISH_FORGE_EQUIP = "GOLD_FINISH_FORGE_EQUIP";

    /// <summary>The forge building's button.</summary>
    public const string DUAN_ZAO = CityNotifyPublic.WB_DUAN_ZAO;
}
