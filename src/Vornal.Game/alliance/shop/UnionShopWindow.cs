/// <summary>The alliance shop: its goods on the left tab, the exchange list on the right, and the score that pays.</summary>
public class UnionShopWindow : UIFullScreen
{
    /// <summary>
    /// Carries the chosen tab as an int, ShopTab or ExchangeTab, to
    /// UnionShopMediator.OnSwitchWinTab.
    /// </summary>
    public const string switchWinTab = "switchWinTab";

    const string LoopToolPath = "scrollViewBg/scrollView/loopTool";
    const string LeftTab = "Toggle/leftTab";
    const string LeftLabel = "Toggle/leftTab/leftLabel";
    const string RightTab = "Toggle/rightTab";
    const string RightLabel = "Toggle/rightTab/rightLabel";
    const string NoItemLabel = "noItemLabel";
    const string ScoreLabel = "bg2/scoreLabel";
    const string ScoreNum = "bg2/scoreNum";

    LoopTool mLoopTool => field ??= Trans[LoopToolPath].loopTool;

    /// <summary>
    /// Fetched anew at each use, so every redraw shows the score as it stands then.
    /// </summary>
    static SelfUnionData Scores => UnionDataMgr.Instance.BasicData;

    /// <summary>
    /// The tab comes from the mediator, not from the caller, so curTab must be set before this
    /// call, as OnSwitchWinTab does. On a tab that is neither of the two, the score keeps its last
    /// text.
    /// </summary>
    public void RefreshView(int count)
    {
        Trans[NoItemLabel].activeSelf = count < 1;
        var tab = UnionShopMediator.Instance.curTab;
        if (tab == UnionShopMediator.ShopTab)
            ShowScore("Personal integral", Scores.PlayerScore);
        else if (tab == UnionShopMediator.ExchangeTab)
            ShowScore("Alliance integral", Scores.UnionScore);
        // Rows receive an index, not an entry: UnionShopItem.InitView looks the entry up in the
        // current tab's list, so count must be the length of that same list.
        mLoopTool.Init(count, (row, index) => row.Init(index));
    }

    protected override void OnInit()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        BindTab(LeftTab, UnionShopMediator.ShopTab);
        BindTab(RightTab, UnionShopMediator.ExchangeTab);
    }

    protected override void OnCreate()
    {
        SetTitleName("Top/NameLabel", "AllianceShop");
        Trans[NoItemLabel].text = UIUtil.XLAT("ZeroItems");
        Trans[LeftLabel].text = UIUtil.XLAT("Shop", isBold: true, isUpper: true);
        Trans[RightLabel].text = UIUtil.XLAT("Exchange list", isBold: true, isUpper: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// A tap only reports the tab. The mediator ignores the tab already shown, and otherwise
    /// answers by calling RefreshView.
    /// </summary>
    void BindTab(string path, int tab)
    {
        var toggle = Trans[path];
        // The toggle follows every tap, so the list must too.
        toggle.Event.IntervalTime = 0;
        toggle.onClick = () => Broadcast(switchWinTab, tab);
        UIUtil.SetToggleLabelGraySwitch(toggle);
    }

    void ShowScore(string caption, int score)
    {
        Trans[ScoreLabel].text = UIUtil.XLAT(caption);
        Trans[ScoreNum].text = DataUtil.NumberFormat(score);
    }
}
