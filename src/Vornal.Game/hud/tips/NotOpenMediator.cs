using Vornal.Map;

/// <summary>Answers the buttons whose window the game does not have, so that no tap goes without a word.</summary>
public class NotOpenMediator : BaseMediator<NotOpenMediator, Component>
{
    public static void Announce() => UIMgr.Instance.ToastLocked(UIUtil.XLAT("WishingNotOpen"));

    /// <summary>Whether a button that sends this notification leads to no window of the game, and so looks locked.</summary>
    public static bool LeadsNowhere(string notification) =>
        AppFacade.Instance.RetrieveMediator(NAME) is NotOpenMediator mediator
        && mediator.Handlers.ContainsKey(notification);

    protected override NotificationHandlers Handlers => field ??= new() { };
}
