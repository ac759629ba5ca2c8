using Vornal.PB.Proto;
using Vornal.PB.Table;
using static MailContentType;

/// <summary>
/// Resets the mailbox at each connection, opens the detail window that suits a mail, and keeps the marks that the
/// player sets until the categories window closes.
/// </summary>
public class MailMgr : Singleton<MailMgr>
{
    /// <summary>The portrait of a player who has none that the tables know.</summary>
    public const string DefaultHeroIcon = "lingzhu02";

    /// <summary>The mark that the player last set for each mail in a detail window.</summary>
    readonly Dictionary<int, bool> ctrlRecord = [];

    /// <summary>The category that the mail list shows; 0 while it is closed. The list sets it.</summary>
    public int CurCategory { get; set; }

    public void Init()
    {
        ctrlRecord.Clear();
        MailDataCenter.Instance.Init();
    }

    public int GetCurCategory() => CurCategory;

    public void AddRecord(int mailId, bool marked) => ctrlRecord[mailId] = marked;

    /// <summary>Sends the marks that differ from the server's, each to be turned over.</summary>
    public void DecideChangeMarkes()
    {
        var changed = new List<int>();
        foreach (var (id, marked) in ctrlRecord)
        foreach (var group in MailDataCenter.Instance.GetGroupDataAll().Values)
            changed.AddRange(
                group.mails.Where(entry => entry.mail?.id == id && entry.ServerMarked != marked).Select(_ => id)
            );
        ctrlRecord.Clear();
        if (changed.Count > 0)
            MailProxy.Instance.SendChangeMarkedReq(changed);
    }

    /// <summary>Opens the detail window of the mail's kind; some kinds open none.</summary>
    public void EnsureSubWinow(MailBase? data)
    {
        if (data?.mail?.content is not { } content)
            return;
        Action<MailBase>? open = (MailContentType)content.type switch
        {
            Message => ShowPlayerMailWindow,
            MailContentType.System
            or UnionDonateRankReward
            or SystemAid
            or UnionGift
            or Activity_CoinPersonRankReward
            or Activity_CoinAllianceRankReward => ShowSysReportWindow,
            UnionResAidSuccess
            or UnionResAidFail
            or (>= UnionJoinMassFail and <= UnionLeaderChange)
            or UnionNameChange
            or UnionShortNameChange => ShowParasReportWindow,
            (>= UnionAttackMineWin and <= UnionDefencekMineLose)
            or (>= AttackCityWin and <= AttackLose)
            or DefenseWin
            or DefenseLose
            or PVE_LevelWin
            or PVE_LevelLose => ShowFightReportWindow,
            BeSeeSuccess or BeSeeFail or SeeFail => ShowBeSeeWindow,
            SeeSuccess => ShowSeeSuccessWindow,
            AttackMonsterWin or AttackMonsterLose => ShoMonsterReportWindow,
            Collection => ShowCollectionReportWindow,
            FirstKill => ShowFirstKillWindow,
            UnionInvatation => ShowAllianceInviteWindow,
            _ => null,
        };
        open?.Invoke(data);
    }

    public void ShowPlayerMailWindow(MailBase data) => Show(MailNotifyPublic.ShowMailPlayerDialogWindow, data);

    public void ShowSysReportWindow(MailBase data) => Show(MailNotifyPublic.ShowMailResSupportWindow, data);

    public void ShowParasReportWindow(MailBase data) => Show(MailNotifyPublic.ShowMailParasReportWindow, data);

    public void ShowFightReportWindow(MailBase data) => Show(MailNotifyPublic.ShowMailFightReportWindow, data);

    public void ShowBeSeeWindow(MailBase data) => Show(MailNotifyPublic.ShowMailBeSeeWindow, data);

    public void ShowSeeSuccessWindow(MailBase data) => Show(MailNotifyPublic.ShowMailSeeSuccessWindow, data);

    public void ShoMonsterReportWindow(MailBase data) => Show(MailNotifyPublic.ShowMonsterReport, data);

    public void ShowCollectionReportWindow(MailBase data) => Show(MailNotifyPublic.ShowMailGatherReport, data);

    public void ShowAllianceInviteWindow(MailBase data) => Show(MailNotifyPublic.ShowMailAllianceInviteWindow, data);

    /// <summary>No window answers it yet.</summary>
    public void ShowFirstKillWindow(MailBase data) => Show(MailNotifyPublic.ShowMailFirstKillWindow, data);

    /// <summary>A place as a blue, underlined link.</summary>
    public static string FormatPosString(Position pos) => $"[4f8dc1][u]{DataUtil.TilePlace(pos.x, pos.y)}[/u][-]";

    /// <summary>The sprite of a player's portrait, by the portrait's id.</summary>
    public static string GetHeroIcon(int iconId) =>
        TableDataMgr.GetTable<PlayerImageTable>().GetData(iconId)?.Icon ?? DefaultHeroIcon;

    static void Show(string name, MailBase data) => AppFacade.Instance.SendNotification(name, data);
}
