/// <summary>Event names reported to the app-event service.</summary>
public static class AppEventDefine
{
    public const string InGame = "InGame";
    public const string CastleLevelUp = "CastleLevelUp {0}";
}
