/// <summary>The notification and event names of the campaign.</summary>
public static class PVEStageNotifyPublic
{
    public const string ShowPVEStageDetailWindow = "ShowPVEStageDetailWindow";
    public const string HidePVEStageDetailWindow = "HidePVEStageDetailWindow";
    public const string ShowPVEStageResultWindow = "ShowPVEStageResultWindow";
    public const string HidePVEStageResultWindow = "HidePVEStageResultWindow";

    /// <summary>Nobody sends or hears it; kept for the scripts that name it.</summary>
    public const string ShowPVEStageResultAfterFight = "ShowPVEStageResultAfterFight";
    public const string MessagePVEStageAttack = "MessagePVEStageAttack";

    /// <summary>A global event: the stage fought, and whether that won the newest stage.</summary>
    public const string UpdateResultStar = "update_result_star";
    public const string ShowPVEStageSelectWindow = "ShowPVESelectWindow";
    public const string UpdatePVESelectData = "UpdatePVESelectData";
    public const string UpdatePVEMarchRoot = "UpdatePVEMarchRoot";

    /// <summary>A global event, with no arguments.</summary>
    public const string ShowNewStageUnlockEffect = "ShowNewStageUnlockEffect";
    public const string ShowBatchingFightResultWindow = "ShowBatchingFightResultWindow";
    public const string UpdatePveRemainNum = "UpdatePveRemainNum";
}
