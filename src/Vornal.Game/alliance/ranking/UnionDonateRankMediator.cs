/// <summary>Opens the donation ranking on the day's list, and asks for each other period once, when its tab is first tapped.</summary>
public class UnionDonateRankMediator()
    : WindowMediator<UnionDonateRankMediator, UnionDonateRankWindow>(GameDefine.UIPathDefine.UnionDonateRankPanel)
{
    readonly Dictionary<UnionDonateRankType, bool> mDataStateDict = [];

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_DONATE_RANK_WINDOW] = _ => HandleShowUnionDonateRankWindow(),
            [UnionNotifyPublic.UPDATE_UNION_DONATE_RANK_DATA] = n =>
                n.Receive<UnionDonateRankType>(HandleUpdateUnionDonateRankData),
        };

    static UnionDonateRankProxy Ranks => UnionDonateRankProxy.Instance;

    /// <summary>A window already open is kept as it is, and asked for the day's list again.</summary>
    public void HandleShowUnionDonateRankWindow()
    {
        if (View == null)
            Open();
        Ranks.ResetRankType();
        ClearDonateRankData();
        ResetDataState();
        Ranks.SendUnionDonateRankReq(UnionDonateRankType.Daily);
    }

    public void HandleUpdateUnionDonateRankData(UnionDonateRankType type)
    {
        mDataStateDict[type] = true;
        View?.RefreshView();
    }

    public void OnToggleBtnClick(UnionDonateRankType type)
    {
        Ranks.RankType = type;
        if (mDataStateDict.GetValueOrDefault(type))
            View?.RefreshView();
        else
            Ranks.SendUnionDonateRankReq(type);
    }

    public void ClearDonateRankData() => Ranks.ClearDonateRankData();

    public void ResetDataState()
    {
        foreach (
            var type in new[] { UnionDonateRankType.Daily, UnionDonateRankType.Weekly, UnionDonateRankType.History }
        )
            mDataStateDict[type] = false;
    }

    protected override void AddEvent(UnionDonateRankWindow window) =>
        window.AddListener<UnionDonateRankType>(UnionDonateRankWindow.clickToggleBtn, OnToggleBtnClick);
}
