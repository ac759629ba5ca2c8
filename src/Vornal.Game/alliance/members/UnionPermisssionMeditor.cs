using Vornal.PB.Proto;

/// <summary>
/// Asks for what each rank and office may do, shows it, and sends the edited copy back when the player who may edit
/// permissions confirms.
/// </summary>
public class UnionPermisssionMeditor()
    : WindowMediator<UnionPermisssionMeditor, UnionPermissionWindow>(GameDefine.UIPathDefine.unionPermissionPanel)
{
    public const int EditPermission = 119;

    /// <summary>True while the ticks are being edited.</summary>
    public bool modificationOrAffirm { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_PERMISSION_WND] = _ => ShowUnionPermisssionWnd(),
            [UnionNotifyPublic.UNION_PERMISSION_RESP] = n => n.Receive<PermissionDistributeResp?>(OnPermisssionResp),
            [UnionNotifyPublic.REPAIR_PERMISSION_RESP] = _ => OnPermissionModifyResp(),
        };

    public void ShowUnionPermisssionWnd()
    {
        UnionPermisssionDataCenter.Instance.ClesrReq();
        UnionProxy.Instance.SendUnionPermisssionReq();
    }

    public void OnPermisssionResp(PermissionDistributeResp? resp)
    {
        if ((View ?? Open()) is not { } window || resp == null)
            return;
        JudjeIsPermission(window);
        UnionPermisssionDataCenter.Instance.InitiDic(resp);
        window.OnNormalBtn();
    }

    /// <summary>Only a member who may edit permissions gets the button; the others see it grey.</summary>
    public static void JudjeIsPermission(UnionPermissionWindow window)
    {
        if (UnionMemberDataCenter.Instance.CheckPerms(EditPermission))
            window.UpdateModificationView(false);
        else
            window.GrayModificationBtn();
    }

    public void ModificationPermisssion()
    {
        View?.UpdateModificationView(!modificationOrAffirm);
        if (modificationOrAffirm)
        {
            modificationOrAffirm = false;
            UnionProxy.Instance.SendPermissionModifyReq();
        }
        else
            modificationOrAffirm = true;
    }

    public void OnPermissionModifyResp()
    {
        if (View is not { } window)
            return;
        UIMgr.Instance.MsgBox(UIUtil.XLAT("SuccessfullyChanged"), MB.CONFIRM);
        window.OnBackBtnClick();
    }

    protected override void AddEvent(UnionPermissionWindow window) =>
        window.AddListener(UnionPermissionWindow.ModificationTitles, ModificationPermisssion);

    protected override void OnPreClose()
    {
        UnionPermisssionDataCenter.Instance.ClesrReq();
        modificationOrAffirm = false;
        base.OnPreClose();
    }
}
