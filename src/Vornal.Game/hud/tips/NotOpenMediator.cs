using Vornal.Map;

/// <summary>Answers the buttons whose window the game does not have, so that no tap goes without a word.</summary>
public class NotOpenMediator : BaseMediator<NotOpenMediator, Component>
{
    public static void Announce() => UIMgr.Instance.ToastLocked(UIUtil.XLAT("WishingNotOpen"));

    /// <summary>
    /// Whether a button that sends this notification, with this building, leads to no window of the game, and so looks
    /// locked. The gold shop is no lock: a lack of gold leads there too.
    /// </summary>
    public static bool LeadsNowhere(string notification, CityEntityVO? building = null) =>
        notification == CityNotifyPublic.WB_JIN_RU
            ? building?.Type switch
            {
                BuildType.Prison => LeadsNowhere(PVEStageNotifyPublic.ShowPVEStageSelectWindow),
                _ => false,
            }
            : notification != NotifyPublic.SHOW_RECHARGE_GIFT_WIN
                && AppFacade.Instance.RetrieveMediator(NAME) is NotOpenMediator mediator
                && mediator.Handlers.ContainsKey(notification);

    protected override NotificationHandlers Handlers => field ??= new() { };
}
