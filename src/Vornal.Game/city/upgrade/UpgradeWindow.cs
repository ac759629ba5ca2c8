/*
 * Draws an UpgradeVO and reports the player's choices as events, without sending orders itself.
 * InitView sets what is fixed for one showing and calls UpdateView, which redraws the description,
 * the demands, the workers and lastly the buttons. Moving the worker slider runs UpdateButtonView
 * alone, which writes the new build time back into the vo. Description lines are borrowed from the
 * pool and returned, while demand rows are cloned once and reused.
 */
using Vornal.ObjectPool;

/// <summary>Confirms a construction or an upgrade: what it needs and gives, its workers, its time and its price.</summary>
public class UpgradeWindow : UIFullScreenStep
{
    public const string BackBtnClick = "BackBtnClick";
    public const string GoToBtnClick = "GoToBtnClick";
    public const string ImmediatelyConstruct = "ImmediatelyConstruct";
    public const string ImmediatelyUpgrade = "ImmediatelyUpgrade";
    public const string ConfirmConstruct = "ConfirmConstruct";
    public const string ConfirmUpgrade = "ConfirmUpgrade";

    const string LineTemplate = "city/DescriptionLine";
    const string DescriptionGrid = "Description/Grid";
    const string DemandGrid = "ScrollView/Grid";
    const string AtOnceButton = "AtOnceButton";
    const string ConfirmButton = "ConfirmButton";

    /// <summary>
    /// Grows to the longest list shown so far; rows that are not needed are hidden, not destroyed.
    /// </summary>
    readonly List<DemandItem> _demands = [];
    readonly List<SceneObject> _lines = [];

    /// <summary>
    /// The price as last drawn. OnAtOnceClick compares against it, so the click is judged by the
    /// figure on the button.
    /// </summary>
    int _gold;

    public UpgradeVO vo { get; private set; } = new();

    bool IsConstruction => vo.State == BuildOperationType.Construct;

    WorkerSlider Workers => Trans["Slider"].gameObject.Require<WorkerSlider>();

    public void InitView(UpgradeVO vo)
    {
        this.vo = vo;
        Trans["Top/BackButton"].activeSelf = vo.State != BuildOperationType.Upgrade;
        SetTitleName("Top/NameLabel", vo.BuildName);
        SetCaption(AtOnceButton, IsConstruction ? "AtOnceBuild" : "AtOnceUpgrade");
        SetCaption(ConfirmButton, IsConstruction ? "Build" : "Upgrade");
        UpdateView(vo);
        // Needs the rows that UpdateView has just filled. It is left out of UpdateView, so a later
        // refresh does not move the player's scroll position.
        DemandItem.ShowFirstUnmet(_demands, Trans["ScrollView"].scrollView);
    }

    public void UpdateView(UpgradeVO vo)
    {
        this.vo = vo;
        ShowDescription();
        ShowDemands();
        ShowWorkers();
        // Comes after ShowWorkers, because the time depends on the slider's number.
        UpdateButtonView();
    }

    /// <summary>Draws the time and the price for the chosen workers, and greys what is not allowed.</summary>
    public void UpdateButtonView()
    {
        // Stored before the buttons are greyed, because CanStart and CanFinishAtOnce both refuse a
        // time of 0.
        vo.BuildTime = WorkTime.ToBuild(vo.BuildValue, vo.BuildValueAssist, Workers.Num, vo.WorkerBuildSpeed);
        // Rounded up once, on the sum: 10.2 for resources and 3 for time cost 14.
        _gold = (int)MathF.Ceiling(vo.NeedGold + Helper.Instance.GetTimeExchangeGoldCoin(vo.BuildTime));
        UIUtil.SetButtonGray(Trans[ConfirmButton], !vo.CanStart);
        UIUtil.SetButtonGray(Trans[AtOnceButton], !vo.CanFinishAtOnce);
        Trans[$"{ConfirmButton}/Time"].text = DataUtil.SecondsFormat(vo.BuildTime);

        var price = Trans[$"{AtOnceButton}/Gold"];
        price.text = UIUtil.GetBoldBBCodeString(DataUtil.NumberFormat(_gold));
        // Greying the buttons above gave the label back its white.
        if (vo.OwnGold < _gold)
            price.color = GoldPrice.TooDear;
    }

    /// <summary>
    /// Holds only until the next UpdateButtonView, which sets both buttons from the vo again.
    /// </summary>
    public void LockButton()
    {
        UIUtil.SetButtonGray(Trans[ConfirmButton], true);
        UIUtil.SetButtonGray(Trans[AtOnceButton], true);
    }

    public override void OnBackBtnClick()
    {
        MakeWay();
        Broadcast(BackBtnClick);
    }

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Shortage/GoButton"].onClick = () => Broadcast(GoToBtnClick);
        Trans[AtOnceButton].onClick = OnAtOnceClick;
        // State and worker number are read at the click, so the handler follows every redraw.
        Trans[ConfirmButton].onClick = () => Broadcast(IsConstruction ? ConfirmConstruct : ConfirmUpgrade, Workers.Num);
        Workers.Changed = UpdateButtonView;
    }

    protected override void OnPreClose()
    {
        // The pool owns these lines, so they go back before the window closes.
        ReleaseLines();
        base.OnPreClose();
    }

    void SetCaption(string button, string key) =>
        Trans[$"{button}/Label"].text = UIUtil.XLAT(key, isBold: true, isUpper: true);

    void ShowDescription()
    {
        Trans["Description/LevelLabel"].text = IsConstruction
            ? string.Create(LanguageTag.CurrCultureInfo, $"{UIUtil.XLAT(vo.BuildName)} {UIUtil.XLAT("Lv")}{vo.Level}")
            : UIUtil.Format("{0} {1}", UIUtil.XLAT("NextLevel"), vo.Level);
        // UpdateView runs many times in one showing; without this the old lines would stay above
        // the new ones.
        ReleaseLines();
        if (ResourceMgr.Instance.Load<Template>(LineTemplate) is not { } template)
            return;
        foreach (var text in vo.AttributeList)
        {
            var line = PoolMgr.Instance.InitPool(template, PoolType.UI);
            ComUtil.AttachIdentity(Trans[DescriptionGrid], line);
            line.Require<DescriptionItem>().InitView(text);
            _lines.Add(line);
        }
        Trans[DescriptionGrid].grid.Reposition();
        FitDescription();
    }

    /// <summary>The card lies over the view of the building, so it takes no more room than its lines.</summary>
    void FitDescription()
    {
        const int HeadAndFoot = 62;
        var grid = Trans[DescriptionGrid].grid;
        // Three lines in cells 30 high give 62 + 90 = 152.
        Trans["Description/Card"].widget.Height = HeadAndFoot + _lines.Count * (int)grid.Cell.Y;
    }

    void ReleaseLines()
    {
        PoolMgr.Instance.ReleasePool(_lines, PoolType.UI);
        _lines.Clear();
    }

    void ShowDemands()
    {
        // Clones only the rows still lacking: with three there and five needed, two are added.
        while (_demands.Count < vo.DemandList.Count)
            _demands.Add(Trans[$"{DemandGrid}/Item"].gameObject.Clone(Trans[DemandGrid]).Require<DemandItem>());
        foreach (var (index, row) in _demands.Index())
        {
            // Null past the end of the list, which hides the row: with five rows and three
            // demands, the last two vanish.
            var demand = vo.DemandList.ElementAtOrDefault(index);
            row.Node.Active = demand != null;
            if (demand == null)
                continue;
            row.Node.Name = demand.Icon ?? "";
            row.InitView(demand);
        }
        Trans[DemandGrid].grid.Reposition();
    }

    void ShowWorkers()
    {
        Workers.SetSliderValue(vo.WorkerMax, vo.WorkerMin, vo.WorkerMax);
        // Slider and shortage notice exclude each other. With 8 workers to be had and 10 needed,
        // the notice shows 8/10.
        Trans["Slider"].activeSelf = vo.HasWorkers;
        Trans["Shortage"].activeSelf = !vo.HasWorkers;
        Trans["Slider/Lower/Label"].text = string.Create(LanguageTag.CurrCultureInfo, $"{vo.WorkerMin}");
        Trans["Slider/Lower/Label"].color = vo.HasWorkers ? ConstColor.LightGreen : ConstColor.LightRed;
        Trans["Shortage/Label"].text = UIUtil.Format(
            "{0}: [D25555]{1}[-]/{2}\n{3}?",
            UIUtil.XLAT("WorkerTips01"),
            vo.WorkerMax,
            vo.WorkerMin,
            UIUtil.XLAT("WorkerTips02")
        );
        Trans["Shortage/GoButton/Label"].text = UIUtil.XLAT("Go", isBold: true);
    }

    void OnAtOnceClick()
    {
        // Owning exactly the price is enough. With less, the recharge offer appears and no order
        // goes out.
        if (vo.OwnGold < _gold)
            GoldPrice.OfferRecharge();
        else
            Broadcast(IsConstruction ? ImmediatelyConstruct : ImmediatelyUpgrade, Workers.Num);
    }
}
