using Vornal.Map;

/// <summary>Answers the buttons whose window the game does not have, so that no tap goes without a word.</summary>
public class NotOpenMediator : BaseMediator<NotOpenMediator, Component>
{
    public static void Announce() => UIMgr.Instance.Toast(UIUtil.XLAT("WishingNotOpen"));

    public override IList<string> ListNotificationInterests() =>
        [
            // The main screen and the queue overview
            NotifyPublic.SHOW_INITIATIVE_SKILL_WINDOW,
            NotifyPublic.SHOW_RECHARGE_GIFT_WIN,
            NotifyPublic.SHOW_UNION_GIFT_WIN,
            NotifyPublic.GoToPVEStage,
            MailNotifyPublic.OpenMailMain,
            ChatNotifyPublic.OpenChatMainWindow,
            UnionNotifyPublic.SHOW_UNION_MAIN_WND,
            UnionNotifyPublic.SHOW_UNION_SEARCH_WND,
            UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND,
            // Buildings
            CityNotifyPublic.WB_DUAN_ZAO,
            CityNotifyPublic.WB_GUAN_LI_ZHU_JUN,
            CityNotifyPublic.WB_XU_YUAN,
            CityNotifyPublic.WB_DAILY_TASK,
            CityNotifyPublic.WB_CHA_KAN_SHI_ZI,
            CityNotifyPublic.WB_JIN_RU,
            PVEStageNotifyPublic.ShowPVEStageSelectWindow,
            "show_activity_center_win",
            // The map
            NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN,
            MapNotifyPublic.StartMass,
            MapNotifyPublic.ShowTerritoryWnd,
            MonsterMediator.SharePos,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.SHOW_RECHARGE_GIFT_WIN:
                UIMgr.Instance.Toast(UIUtil.XLAT("GoldNotSold"));
                break;
            case CityNotifyPublic.WB_JIN_RU:
                notification.Receive<CityEntityVO?>(HandleEnter);
                break;
            default:
                Announce();
                break;
        }
    }

    /// <summary>Several buildings are entered alike. The wishing tree's button stands for the month card.</summary>
    static void HandleEnter(CityEntityVO? building)
    {
        if (building?.Type == BuildType.WishingTree)
            Announce();
    }
}
