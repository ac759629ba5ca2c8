/*
 * Builds the list of the lion and the soldiers, writes the figures that the mediator hands it, and
 * turns clicks and slider moves into broadcast events. It sets no limits on the choice: a move
 * goes out as an event, and the mediator answers by writing the permitted value back. OnInit puts
 * off LazyInit to the next frame, which gives the mediator time to fill the window and subscribe.
 * Soldier rows belong to the window even when they stand in an arm's section, and OnPreClose gives
 * them back.
 */
namespace Vornal.Map.UI;

/// <summary>Lists the lion and the soldiers at home, and sums up the troops chosen for a march.</summary>
public class MarchWindow : UIFullScreen
{
    // The controls raise their paths as events.
    public const string ButtonBackMarch = "Top/BackButton";
    public const string ButtonStartMarch = Dock + "ButtonStartMarch";
    public const string ButtonFastSelect = Dock + "ButtonFastSelect";
    public const string ButtonDecrease = Dock + "ButtonDecrease";
    public const string ButtonIncrease = Dock + "ButtonIncrease";
    public const string SliderFastSelect = Dock + "SliderFastSelect";
    /// <summary>
    /// The row events are not paths, because many rows share them; the row itself travels as the
    /// first argument.
    /// </summary>
    public const string MarchSoliderSliderChanged = nameof(MarchSoliderSliderChanged);
    public const string MarchSoliderInputNumChanged = nameof(MarchSoliderInputNumChanged);
    public const string MarchSoliderIncrease = nameof(MarchSoliderIncrease);
    public const string MarchSoliderDecrease = nameof(MarchSoliderDecrease);

    /// <summary>Raised once, after the window has been filled.</summary>
    public const string LazyInit = "MarchWindowLazyInit";

    const string Dock = "ButtonContainer/SpriteConResBG/";
    const string LabelTitleName = "Top/LabelTitleName";
    const string CloseButton = "Top/CloseButton";
    const string MarchScrollView = "MarchScrollView";
    const string MarchGrid = "MarchScrollView/MarchGrid";
    const string LabelTargetName = "TopTag/Banner/LabelTargetName";
    const string LabelCoordNum = "TopTag/Banner/LabelCoordNum";
    const string BannerLion = "TopTag/Banner/BannerLion";
    const string LabelMarchValue1 = "SpriteAtrrBg/LabelMarchValue1";
    const string LabelMarchValue2 = "SpriteAtrrBg/LabelMarchValue2";
    const string LabelBearLoad = "SpriteAtrrBg/LabelBearLoad";
    const string LabelMarchValue3 = "SpriteAtrrBg/LabelMarchValue3";
    const string LabelMarchValue4 = "SpriteAtrrBg/LabelMarchValue4";
    const string LabelStartMarch = ButtonStartMarch + "/LabelStartMarch";
    const string LabelPercent = Dock + "LabelPercent";
    const string LabelTips = "LabelTips";
    /// <summary>
    /// The scroll view is told the bare name, while Trans needs the full path.
    /// </summary>
    const string RoomName = "Room";
    const string Room = MarchScrollView + "/" + RoomName;

    /// <summary>
    /// Null when the lion cannot march, since the mediator then does not call InitLionInfo.
    /// </summary>
    MarchLionInfoItemView? m_lionView;
    /// <summary>
    /// The share that code set last. OnFastSliderChange takes only a different value for a move by
    /// the player.
    /// </summary>
    float shownFastValue;

    public MarchWindowType MarchWindowType { get; set; }

    /// <summary>The soldier rows, in the order of their making.</summary>
    public List<MarchSoliderInfoItemView> ItemViews { get; } = [];

    public ScrollView ScrollView => Trans[MarchScrollView].scrollView;

    public void InitLionInfo()
    {
        m_lionView = UIUtil.Spawn<MarchLionInfoItemView>(GameDefine.UIPathDefine.MapMarchLionItem, Trans[MarchGrid]);
        m_lionView?.InitLionInfo();
    }

    /// <summary>The lion of the banner wears the coat of the player's lion, as in the city; without one it keeps its own.</summary>
    public void DressBannerLion()
    {
        if (LionDataCenter.Instance.CurrentCoat() is { } coat)
            Trans[BannerLion].sprite.Sprite = coat;
    }

    /// <summary>Lists the soldiers in a section for each arm.</summary>
    public void InitCitySolidersInfo(MarchSoldierTotalInfo? arms)
    {
        if (arms == null)
            return;
        // The sections add their rows through AddSoldierRow of this window, so ItemViews holds the
        // rows of every section by the time ArrangeList counts them.
        foreach (var arm in arms.SoldierTypeInfos)
            UIUtil
                .Spawn<MarchSoliderTypeView>(GameDefine.UIPathDefine.MapMarchSoldierTypeItem, Trans[MarchGrid])
                ?.InitSoldierType(arm, this);
        ArrangeList();
    }

    /// <summary>Lists the soldiers without sections.</summary>
    public void InitCitySolidersInfo(OrderedDictionary<int, MarchSoliderInfoVO> soldiers)
    {
        foreach (var soldier in soldiers.Values)
            AddSoldierRow(soldier, Trans[MarchGrid]);
        ArrangeList();
    }

    public void AddSoldierRow(MarchSoliderInfoVO soldier, SceneObject parent)
    {
        // If the node cannot be loaded, the soldier gets no row and the list goes on with the
        // next.
        if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.MedicalTentHurtSoldierItem) is not { } node)
            return;
        ComUtil.AttachIdentity(parent, node);
        // The row borrows the node of the medical tent's list. Its own view is removed so that
        // only the march view handles the controls.
        node.Get<MedicalTentItemView>()?.Destroy();
        var row = node.GetOrAdd<MarchSoliderInfoItemView>();
        // Filled before the events are joined, so that setting the first values cannot reach the
        // mediator as a player's choice.
        row.UpdateSoliderInvariableInfo(soldier);
        ItemViews.Add(row);
        InitItemViewEvent(row);
    }

    public void InitItemViewEvent(MarchSoliderInfoItemView row)
    {
        // Named methods rather than lambdas, so that RemoveItemViewEvent can detach the very same
        // handlers. An event added here must be removed there as well.
        row.SliderChangedEvent += OnRowSlid;
        row.InputFieldChangedEvent += OnRowTyped;
        row.IncreaseEvent += OnRowIncreased;
        row.DecreaseEvent += OnRowDecreased;
    }

    public void RemoveItemViewEvent(MarchSoliderInfoItemView row)
    {
        row.SliderChangedEvent -= OnRowSlid;
        row.InputFieldChangedEvent -= OnRowTyped;
        row.IncreaseEvent -= OnRowIncreased;
        row.DecreaseEvent -= OnRowDecreased;
    }

    /// <summary>Takes the type that the tapped tile gives, and names the third figure after it.</summary>
    public void InitMarhcingWindowType(MarchWindowType type)
    {
        MarchWindowType = type;
        // Other types keep the name and icon that the third figure already has.
        if (type is MarchWindowType.AttackMonster)
        {
            Trans[LabelBearLoad].text = UIUtil.XLAT("PhysicalStrength");
            Trans[LabelMarchValue3].label.Icon = Assets.Current.Sprite("stamina");
        }
        else if (type is MarchWindowType.CollectResource)
            Trans[LabelBearLoad].text = UIUtil.XLAT("Bearload");
    }

    /// <summary>
    /// The mediator passes the cap of the march as the second number, not the count of soldiers at
    /// home: 1200 and 5000 mean 1200 chosen of at most 5000.
    /// </summary>
    public void UpdateSelectedSoldiersNumAndTotalNum(int selected, int all) =>
        Trans[LabelMarchValue1].text = $"{DataUtil.NumberFormat(selected)}/{DataUtil.NumberFormat(all)}";

    public void UpdateSelectedSoldiersTotalFightingCapcity(int power) =>
        Trans[LabelMarchValue2].text = DataUtil.NumberFormat(power);

    /// <summary>
    /// Takes finished text because the figure is the load for most marches but the player's stamina
    /// against a monster.
    /// </summary>
    public void UpdateSelectedSoldiersTotalBearLoad(string text) => Trans[LabelMarchValue3].text = text;

    public void UpdateTitleName(string key) => SetTitleName(LabelTitleName, key);

    public void UpdateLabelTargetName(string text) => Trans[LabelTargetName].text = text;

    public void UpdateCoordinateNum(int x, int y) => Trans[LabelCoordNum].text = DataUtil.TilePlace(x, y);

    /// <summary>For a target that has no tile, such as a stage of the campaign, which lies in a land of its own.</summary>
    public void UpdateCoordinateText(string text) => Trans[LabelCoordNum].text = text;

    public void UpdateLabelNeedTime(string text) => Trans[LabelMarchValue4].text = text;

    public void UpdateLabelStartMarch(string text) => Trans[LabelStartMarch].text = text;

    public void UpdateMarchBtnState(bool isEnabled) => Trans[ButtonStartMarch].button.Interactable = isEnabled;

    public void UpdateFastSelectState(bool isEnabled)
    {
        Trans[SliderFastSelect].boxcollider.Enabled = isEnabled;
        Trans[ButtonDecrease].button.Interactable = Trans[ButtonIncrease].button.Interactable = isEnabled;
    }

    public void UpdateLabelPercent(int percent) => Trans[LabelPercent].text = DataUtil.Percent(percent);

    /// <summary>Raises no event.</summary>
    public void UpdateSliderFastValue(float share) =>
        Trans[SliderFastSelect].slider.SetSilently(shownFastValue = share);

    /// <summary>
    /// Cast to float so that it compares exactly with shownFastValue. The mediator also starts from
    /// it when a button steps the share.
    /// </summary>
    public float GetSliderFastValue() => (float)Trans[SliderFastSelect].sliderValue;

    public void CloseWindow()
    {
        UIMgr.Instance.PopUI(this);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    protected override void OnInit()
    {
        UpdateLabelPercent(0);
        // Waiting a frame lets the mediator fill the rows and add its listeners first; raised at
        // once, the event would find nobody listening. OrNull covers a window that is gone by
        // then.
        TimeDataMgr.Instance.ExecuteForNextFrame(() => this.OrNull()?.Broadcast(LazyInit));
    }

    protected override void OnInitEvent()
    {
        // The loop variable is new in each pass, so each handler broadcasts the path of its own
        // button.
        foreach (
            var button in (string[])
                [ButtonBackMarch, ButtonStartMarch, ButtonFastSelect, ButtonDecrease, ButtonIncrease]
        )
            Trans[button].onClick = () => Broadcast(button);
        // Raises the same event as the back button, so one listener serves both.
        Trans[CloseButton].onClick = () => Broadcast(ButtonBackMarch);
        Trans[SliderFastSelect].sliderOnChange = OnFastSliderChange;
    }

    protected override void OnPreClose()
    {
        // ItemViews also holds the rows inside the arms' sections, so this loop reaches them too.
        // Each row is detached from the window before its node is released.
        foreach (var row in ItemViews)
        {
            RemoveItemViewEvent(row);
            ResourceMgr.Instance.ReleaseObj(row.Node);
            row.Destroy();
        }
        ItemViews.Clear();
        m_lionView?.ReleaseToPool();
        m_lionView = null;
        // Comes last, so listeners to PreClose find no rows and no lion left.
        Broadcast(PreClose);
    }

    void ArrangeList()
    {
        Trans[LabelTips].activeSelf = ItemViews.Count == 0;
        // The notice that no soldier is at home takes the room that the word on where soldiers come from fills.
        Trans[MarchScrollView].scrollView.Aside = ItemViews.Count == 0 ? "" : RoomName;
        if (ItemViews.Count == 0)
            Trans[Room].activeSelf = false;
        // With no rows there is nothing to share out, so the slider and its step buttons are
        // switched off.
        UpdateFastSelectState(ItemViews.Count > 0);
        // The sections have laid out their own grids by now, so the table can place them by their
        // final size.
        Trans[MarchGrid].table.Reposition();
    }

    // A slider also reports in its first frame, when nobody has moved it.
    void OnFastSliderChange()
    {
        // The mediator answers with a limited share and sets it silently: if the cap is 5000 of
        // 10000 soldiers, a slider dragged to 0.8 goes back to 0.5 without raising another event.
        if (GetSliderFastValue() != shownFastValue)
            Broadcast(SliderFastSelect, GetSliderFastValue());
    }

    /// <summary>
    /// This and the handlers below pass on the row, from whose id the mediator finds the soldier's
    /// entry.
    /// </summary>
    void OnRowSlid(MarchSoliderInfoItemView row, float share) => Broadcast(MarchSoliderSliderChanged, row, share);

    void OnRowTyped(MarchSoliderInfoItemView row, string text) => Broadcast(MarchSoliderInputNumChanged, row, text);

    void OnRowIncreased(MarchSoliderInfoItemView row) => Broadcast(MarchSoliderIncrease, row);

    void OnRowDecreased(MarchSoliderInfoItemView row) => Broadcast(MarchSoliderDecrease, row);
}
