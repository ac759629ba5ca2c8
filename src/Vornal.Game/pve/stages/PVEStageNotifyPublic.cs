/// <summary>The notification names of the campaign.</summary>
public static class PVEStageNotifyPublic
{
    public const string ShowPVEStageSelectWindow = "ShowPVESelectWindow";
}
