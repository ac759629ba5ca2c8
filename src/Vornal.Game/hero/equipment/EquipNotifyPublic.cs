/// <summary>The notifications of the equipment and the forge.</summary>
public static class EquipNotifyPublic
{
    public const string EQUIPS_BAG_PUSH_UPDATED = "EQUIPS_BAG_PUSH_UPDATED";
}
