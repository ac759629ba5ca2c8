/// <summary>The notifications that open the speed-up windows from the forge and the alliance.</summary>
public static class PropAcceleratePublic
{
    public const string PROP_ACC_FORGE_EQUIP = "PROP_ACC_FORGE_EQUIP";
    public const string GOLD_CLEAR_DONATE_CD = "gold_clear_donate_cd";
    public const string GOLD_FINISH_FORGE_EQUIP = "GOLD_FINISH_FORGE_EQUIP";
}
