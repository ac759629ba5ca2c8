/// <summary>Brings the player back to the main screen, closing whatever windows lie over it.</summary>
public class MainMediator : BaseMediator<MainMediator, Component>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_MAIN_WIN];

    public override void HandleNotification(INotification notification) => UIMgr.Instance.CloseLayerAll();
}
