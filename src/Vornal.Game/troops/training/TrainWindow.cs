/// <summary>A barracks: choose a soldier, choose how many, and train them.</summary>
public partial class TrainWindow : UIFullScreen
{
    /// <summary>
    /// Carries the count and the unrounded gold price, while ConfirmTrain carries the count alone.
    /// </summary>
    public const string ImmediatelyTrain = "ImmediatelyTrain";
    public const string ConfirmTrain = "ConfirmTrain";

    const string Picture = "Picture";
    const string CloseButton = "Top/CloseButton";
    const string TitleName = "Top/NameLabel";
    const string LevelLabel = "Info/Level";
    const string NameLabel = "Info/Name";
    const string PowerLabel = "Info/Power/Label";
    const string AttributeGrid = "Info/AttributeGrid";
    const string DetailsBtn = "Info/DetailsBtn";
    const string OwnLabel = "Own/Label";
    const string Lock = "Bottom/Train/Lock";
    const string LockLabel = "Bottom/Train/Lock/Label";

    TrainBase _trainBase = new();
    SoldierVO? _selectVO;

    /// <param name="soldierLevel">The level of the soldier to select first.</param>
    public void InitView(TrainVO vo, int soldierLevel)
    {
        // Must be set before InitOrder, which reads LargestOrder from it.
        _trainBase = vo.BaseData;
        SetTitleName(TitleName, _trainBase.BuildName);
        InitOrder();
        var soldiers = vo.SoldierList ?? [];
        // Stays null if no soldier has this level. No card is marked then, and the mediator logs
        // the empty announcement and leaves the details undrawn.
        _selectVO = soldiers.Find(soldier => soldier.BaseData.Level == soldierLevel);
        soldiers.ForEach(soldier => AddSelectItem(soldier, soldier == _selectVO));
        // For level 1 the strip is taken to stand in its place already. For another level the move
        // to the selected card waits until the next frame, and centring selects nothing before
        // that.
        InitStrip(isInPlace: soldierLevel == 1);
        // The mediator answers this with UpdateView, which fills in the details, the lock state
        // and the costs.
        AnnounceSelection();
    }

    /// <summary>
    /// The selection is stored first because the order estimate is built from it. The slider comes
    /// last and redraws the costs and both buttons for this soldier.
    /// </summary>
    public void UpdateView(SoldierVO vo)
    {
        _selectVO = vo;
        UpdateOwn();
        UpdateBaseView(vo.BaseData);
        UpdateAttributeView(vo.Attribute);
        UpdateLockView(vo.BaseData);
        UpdateSliderValue();
    }

    public void UpdateOwn()
    {
        if (_selectVO == null)
            return;
        // The record may date from before soldiers were trained or dismissed.
        _selectVO.OwnNum = TrainDataMgr.Instance.GetSoldierTotalNum(_selectVO.BaseData.ConfigID, isDismiss: false);
        Trans[OwnLabel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), DataUtil.NumberFormat(_selectVO.OwnNum));
    }

    /// <summary>
    /// Keeps the chosen count if it still fits the new limit: 80 becomes 60 when the largest order
    /// falls to 60, but stays 80 when it rises to 100.
    /// </summary>
    public void UpdateTrainBase(TrainBase baseData)
    {
        _trainBase = baseData;
        UpdateSliderValue();
    }

    protected override void OnInit()
    {
        Trans[CloseButton].onClick = OnCloseBtnClick;
        // Reads the selection at the moment of the click, so this single binding serves whichever
        // soldier is shown.
        Trans[DetailsBtn].onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SOLDIER_DETAIL, _selectVO);
        BindStrip();
        BindOrder();
    }

    protected override void OnPreClose()
    {
        // Listeners hear of the closing while the cards and the selection still exist.
        Broadcast(PreClose);
        ClearStrip();
        // Besides emptying the order, this makes a MoveToFirstPosition still waiting for the next
        // frame skip its lookup in the card list, which is empty by now.
        _selectVO = null;
    }

    void UpdateBaseView(SoldierBase soldier)
    {
        Trans[LevelLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{soldier.Level}");
        Trans[NameLabel].text = UIUtil.XLAT(soldier.Name, isBold: true);
        Trans[PowerLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{soldier.Power}");
    }

    void UpdateAttributeView(SoldierAttribute attribute)
    {
        var grid = Trans[AttributeGrid];
        ShowBar(grid["Attack"], attribute.Attack, attribute.AttackMax);
        ShowBar(grid["Defense"], attribute.Defense, attribute.DefenseMax);
        ShowBar(grid["Health"], attribute.Health, attribute.HealthMax);
        // Runs after the bars are shown or hidden, so that the layout follows the rows now active.
        grid.grid.Reposition();

        static void ShowBar(UITransform row, int value, int max)
        {
            // A row is hidden if either number is zero, so an attack of 0 out of 50 shows no bar
            // at all.
            row.activeSelf = value != 0 && max != 0;
            row["Label"].text = string.Create(LanguageTag.CurrCultureInfo, $"{value}");
            row["Progress"].progressBarValue = SliderCount.PositionOf(value, max);
        }
    }

    /// <summary>
    /// The order controls and the lock notice exclude each other. The notice's text is set only for
    /// a locked soldier, since it is hidden otherwise.
    /// </summary>
    void UpdateLockView(SoldierBase soldier)
    {
        Trans[Picture].texture.ShowSoldier(soldier);
        Trans[Picture].texture.Grey = soldier.IsLock;
        Trans[UnLock].activeSelf = !soldier.IsLock;
        Trans[Lock].activeSelf = soldier.IsLock;
        if (soldier.IsLock)
            Trans[LockLabel].text = UIUtil.XLAT(soldier.LockDesc);
    }
}
