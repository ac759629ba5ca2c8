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

    /// <summary>A window already open is kept, emptied and asked for the day's list again.</summary>
    public void HandleShowUnionDonateRankWindow()
    {
        if (View == null)
            Open();
        Ranks.ResetRankType();
        ClearDonateRankData();
        ResetDataState();
        Ranks.SendUnionDonateRankReq(UnionDonateRankType.Daily);
        View?.RefreshView();
    }

    public void HandleUpdateUnionDonateRankData(UnionDonateRankType type)
    {
        mDataStateDict[type] = true;
        View?.RefreshView();
    }

    /// <summary>
    /// A period not yet here is asked for, and its list shows empty until the answer: left as it was, the rows of the
    /// tab before were bound again, as the list scrolled, against the period that the proxy now reads.
    /// </summary>
    public void OnToggleBtnClick(UnionDonateRankType type)
    {
        Ranks.RankType = type;
        if (!mDataStateDict.GetValueOrDefault(type))
            Ranks.SendUnionDonateRankReq(type);
        View?.RefreshView();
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
