/// <summary>The troop panel's mediator, which is not registered: the panel's host drives it.</summary>
public class SoldierMediator : BaseMediator<SoldierMediator, SoldierWnd>
{
    public override IList<string> ListNotificationInterests() => [];

    public override void HandleNotification(INotification notification) { }
}
