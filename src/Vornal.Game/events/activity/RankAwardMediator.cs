using Vornal.PB.Table;

/// <summary>Opens the rank rewards of the personal or of the alliance ranking, as <see cref="rankAward"/> says.</summary>
public class RankAwardMediator()
    : WindowMediator<RankAwardMediator, RankAwardWindow>(GameDefine.UIPathDefine.RankAwardPanel)
{
    /// <summary>A <see cref="GoldActivityBoxType"/>: 2 for the personal ranking, 3 for the alliance's.</summary>
    public static int rankAward
    {
        get => Runtime.Current.Get<Holder>().Value;
        set => Runtime.Current.Get<Holder>().Value = value;
    }

    sealed class Holder
    {
        public int Value { get; set; }
    }

    public static List<GoldActivityRewardPB> Rows =>
        TableDataMgr.GetTable<GoldActivityRewardTable>().GetDataByState(rankAward);

    protected override NotificationHandlers Handlers =>
        field ??= new() { [ActivityNotifyPublic.SHOW_ACTIVITY_RANK_AWARD_WIN] = _ => OpenWnd() };

    public void OpenWnd()
    {
        if (View == null && Open() == null)
            Debuger.LogError("RankAwardWindow is null!!");
        ShowAwardGoods();
    }

    void ShowAwardGoods()
    {
        if (View == null)
            return;
        View.Refresh(Rows.Count);
        View.UpdateTitle(rankAward);
    }
}
