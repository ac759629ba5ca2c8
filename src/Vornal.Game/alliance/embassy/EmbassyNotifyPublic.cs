/// <summary>Notifications of the embassy's reinforcement and soldier-aid windows.</summary>
public static class EmbassyNotifyPublic
{
    /// <summary>
    /// Carries the ReinForceVO to list; a null one is ignored.
    /// </summary>
    public const string ShowReinforceInfoWindow = "ShowReinforceInfoWindow";
    public const string HideReinforceInfoWindow = "HideReinforceInfoWindow";
    public const string ShowReinforceItems = "ShowReinforceItems";
    public const string HideReinforceItems = "HideReinforceItems";
    public const string ResetReinforceTablePos = "ResetReinforceTablePos";
    /// <summary>
    /// Carries the row itself and takes only that row away, leaving the troop total as it was.
    /// </summary>
    public const string RemoveOneReinforceItem = "RemoveOneReinforceItem";
    /// <summary>
    /// Carries the player's id; the row is looked up by it, and the troop total goes down too.
    /// </summary>
    public const string RemoveOneReinforceFromPlayerId = "RemoveOneReinforceFromPlayerId";
    public const string ShowSoliderAidWindow = "ShowSoliderAidWindow";
    public const string HideSoliderAidWindow = "HideSoliderAidWindow";
    /// <summary>
    /// Carries a ReinForceVO that the handler disposes once the window is filled.
    /// </summary>
    public const string ShowSoliderAidDetailWindow = "ShowSoliderAidDetailWindow";
    public const string HideSoliderAidDetailWindow = "HideSoliderAidDetailWindow";
    public const string ResetSoliderAidDetailTablePos = "ResetSoliderAidDetailTablePos";
}
