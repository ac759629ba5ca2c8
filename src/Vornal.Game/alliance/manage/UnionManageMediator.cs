/// <summary>
/// Opens the management menu for the player's rank, and closes it with a notice when the server changes the player's
/// rank or rights while it is open.
/// </summary>
public class UnionManageMediator()
    : WindowMediator<UnionManageMediator, UnionManageWnd>(GameDefine.UIPathDefine.UnionManagePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_MANAGE_WND] = n => n.Receive<int>(OpenUnionManageWindow),
            [UnionNotifyPublic.UPDATE_UNION_PERMISSION_PUSH] = _ => UpdatePermissionPush(),
        };

    public void OpenUnionManageWindow(int grade) => (View ?? Open())?.SetView(grade);

    public void UpdatePermissionPush()
    {
        if (View == null)
            return;
        UIMgr.Instance.MsgBox(UIUtil.XLAT("AllianceGradeChanged"), MB.NO_CANCEL_COMMON);
        CloseIfOpen();
    }
}
