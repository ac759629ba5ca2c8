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

    /// <summary>
    /// Out of the alliance, by leaving or by a kick: what the client held of it goes, its research among it, where a
    /// kick kept the former alliance's donation cool-down and recommendation for the next.
    /// </summary>
    void LevelUnion()
    {
        UnionDataMgr.Instance.ClearData();
        UIMgr.Instance.Toast(UIUtil.XLAT("Leave_Alliance_Tips"));
        if (View != null)
            SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    /// <summary>The entries that open a window of another feature, by their event, and what each sends.</summary>
    static (string Event, string Sends)[] Entries =>
        [
            (UnionMainWindow.notice_wnd, UnionNotifyPublic.SHOW_UNION_ANNOUNCEMENT_WND),
            (UnionMainWindow.gift_wnd, NotifyPublic.SHOW_UNION_GIFT_WIN),
            (UnionMainWindow.shop_wnd, UnionNotifyPublic.SHOW_UNION_SHOP_PANEL),
            (UnionMainWindow.help_wnd, UnionNotifyPublic.SHOW_UNION_HELP_WND),
            (UnionMainWindow.war_wnd, MapNotifyPublic.ShowMassWnd),
            (UnionMainWindow.contribution_wnd, UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND),
            (UnionMainWindow.manor_wnd, MapNotifyPublic.ShowTerritoryWnd),
            (UnionMainWindow.mail_wnd, UnionNotifyPublic.OPEN_UNION_EMIAL_POPUP),
        ];

    protected override void AddEvent(UnionMainWindow window)
    {
        foreach (var (name, sends) in Entries)
            window.AddListener(name, () => SendNotification(sends));
        window.AddListener(UnionMainWindow.member_wnd, UnionMemberMediator.Instance.AskMembers);
        window.AddListener<int>(UnionMainWindow.manage_wnd, OnManageBtn);
    }

    void OnManageBtn(int grade) => SendNotification(UnionNotifyPublic.SHOW_UNION_MANAGE_WND, grade);
}
