using Vornal.PB.Proto;

/// <summary>Keeps the invitations that the server pushed, shows them, and answers one at a time.</summary>
public class UnionInviteMediator()
    : WindowMediator<UnionInviteMediator, UnionInviteWindow>(GameDefine.UIPathDefine.UnionInvitePanel)
{
    public LoopDataHolder<UnionItemVo> Ldh { get; } = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_INVITE_WND] = _ => OpenWindow(),
            [UnionNotifyPublic.NET_INVITELIST_PUSH] = n => n.Receive<PushInviteList?>(RefreshWindow),
        };

    public void OpenWindow()
    {
        if (View == null)
            Open();
        View?.RefreshWindow(Ldh.GetData()?.Count ?? 0);
    }

    /// <summary>
    /// The server's list takes the place of the last at once; an open window shows it late in the frame, once for all
    /// of the frame's pushes, where each built its rows again.
    /// </summary>
    public void RefreshWindow(PushInviteList? push)
    {
        if (push == null)
            return;
        Ldh.SetData(push.unions.Select(entry => UnionItemVo.Of(entry, UnionItemVo.InvitationRow)).ToList());
        View?.Node.GetOrAdd<LateOnce>().Ask(() => View?.RefreshWindow(Ldh.GetData()?.Count ?? 0));
    }

    public void OnRecvBtn(int unionID, bool isAgree) => UnionProxy.Instance.SendReplyInvitationReq(unionID, isAgree);

    public void OnRefuseBtn(int unionID, bool isAgree) => UnionProxy.Instance.SendReplyInvitationReq(unionID, isAgree);

    /// <summary>Whether the alliance's invitation stands, as the server last told; none does for a member.</summary>
    public bool Stands(int unionID) =>
        UserDataMgr.Instance.UnionID == 0 && Ldh.GetData()?.Any(row => row.unionInfo.id == unionID) == true;

    /// <summary>An accepted invitation has made the player a member: the others no longer stand.</summary>
    public void Clear() => Ldh.Clear();

    public void SetData(List<UnionItemVo> list) => Ldh.SetData(list);

    public List<UnionItemVo>? GetData() => Ldh.GetData();

    public UnionItemVo? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    public void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    public void SetSelected(bool select) => Ldh.SetSelected(select);
}
