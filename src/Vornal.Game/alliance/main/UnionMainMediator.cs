using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>The own alliance's hub: its record at the top, and the entries that open its features.</summary>
public class UnionMainMediator()
    : WindowMediator<UnionMainMediator, UnionMainWindow>(GameDefine.UIPathDefine.unionMainPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_MAIN_WND] = _ => HandleShowUnionMainWnd(),
            [UnionNotifyPublic.UNION_MAIN_INFO_RESP] = n => n.Receive<UnionInfo?>(HandleUpdateUnionMainView),
            [UnionNotifyPublic.NET_INFO_CHANGE_PUSH] = _ => HandleUpdateUnionMainViewPush(),
            [UnionNotifyPublic.UPDATE_UNION_HELP_ITEM] = _ => UpdateHelpNum(),
            [NotifyPublic.LEAVE_UNION] = _ => LevelUnion(),
        };

    /// <summary>The record held is shown at once only while it is of the alliance that the player is in now.</summary>
    void HandleShowUnionMainWnd() => UnionProxy.Instance.AskUnionInfo();

    void HandleUpdateUnionMainView(UnionInfo? unionInfo)
    {
        if (View == null)
            OpenAlone();
        if (unionInfo == null)
        {
            Debuger.LogError("UnionInfo is null");
            return;
        }
        UnionDataMgr.Instance.BasicData.info = unionInfo;
        View?.UpdateView(unionInfo);
    }

    void HandleUpdateUnionMainViewPush()
    {
        if (View != null && UnionDataMgr.Instance.BasicData.info is { } info)
            View.UpdateView(info);
    }

    void UpdateHelpNum() => View?.UpdateUnionHelpNum();

    void LevelUnion()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("Leave_Alliance_Tips"));
        if (View != null)
            SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    protected override void AddEvent(UnionMainWindow window)
    {
        window.AddListener(UnionMainWindow.notice_wnd, () => Send(UnionNotifyPublic.SHOW_UNION_ANNOUNCEMENT_WND));
        window.AddListener(UnionMainWindow.gift_wnd, () => Send(NotifyPublic.SHOW_UNION_GIFT_WIN));
        window.AddListener(UnionMainWindow.shop_wnd, () => Send(UnionNotifyPublic.SHOW_UNION_SHOP_PANEL));
        window.AddListener(UnionMainWindow.help_wnd, () => Send(UnionNotifyPublic.SHOW_UNION_HELP_WND));
        window.AddListener(UnionMainWindow.war_wnd, () => Send(MapNotifyPublic.ShowMassWnd));
        window.AddListener(UnionMainWindow.contribution_wnd, () => Send(UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND));
        window.AddListener(UnionMainWindow.manor_wnd, () => Send(MapNotifyPublic.ShowTerritoryWnd));
        window.AddListener(UnionMainWindow.mail_wnd, () => Send(UnionNotifyPublic.OPEN_UNION_EMIAL_POPUP));
        window.AddListener(UnionMainWindow.member_wnd, UnionProxy.Instance.SendUnionMemberReq);
        window.AddListener<int>(UnionMainWindow.manage_wnd, OnManageBtn);
    }

    void OnManageBtn(int grade) => SendNotification(UnionNotifyPublic.SHOW_UNION_MANAGE_WND, grade);

    void Send(string notification) => SendNotification(notification);
}
