/// <summary>
/// The alliance's help requests as the player leaves them behind: once the player is out of the alliance, by leaving
/// or by a kick, they are forgotten, and the city drops its help tips.
/// </summary>
public class UnionHelpMeditor : BaseMediator<UnionHelpMeditor, Component>
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.LEAVE_UNION] = _ => OnLeaveUnion() };

    void OnLeaveUnion()
    {
        UnionHelpDataMgr.Instance.Clear();
        SendNotification(UnionNotifyPublic.UPDATE_MEMBER_BUILD_NEED_HELP);
    }
}
