namespace Vornal.Map;

/// <summary>Names of the configured values that marches look up.</summary>
public static class MapArgConst
{
    // In the args table.
    public const string MarchSpeedUp = "marchspeedup";
    public const string RallyMarchSpeedUp = "rally_marchspeedup";
    public const string MarchReCall = "marchrecall";
    public const string RallyRecall = "recall_group_cfg_id";

    // Among the lion's attributes.
    public const string AtkMonsterMarchSpeedup = "AtkMonsterMarchSpeedup";
    public const string ExpedQueueLimit = "ExpedQueueLimit";
}
