/*
 * Runs the countdown and the controls with which the player spends speed-up items. InitWindow
 * takes a builder, starts the ticks and fills the strip of owned items. Clicks and slider moves go
 * out as broadcasts, and the mediator answers them by setting the count, the time saved and the
 * use button. Each tick raises m_curProgress, from which SecondsLeft follows; the strip's code
 * reads SecondsLeft to cap how many items are of use. The last tick broadcasts TIMER_END, on which
 * the mediator closes the window.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Counts a timer down while the player picks a speed-up item and how many of it to use.</summary>
public partial class PropAccelerateWindow : CountdownPopup
{
    public const string LEFT_MOVE = "left_move";
    public const string RIGHT_MOVE = "right_move";
    public const string USE = "use";
    public const string ADD = "add";
    public const string DECREASE = "decrease";
    public const string SLIDER_CHANGE = "slider_change";
    /// <summary>
    /// Sent when a cell is selected, so that the count and the time saved are worked out for the
    /// new item even if the slider stays where it was.
    /// </summary>
    public const string OBJECT_CHANGE = "object_change";
    public const string TIMER_END = "timer_end";

    const string TITLE_LABEL = "SpriteBG/LabelTitle";
    const string REMAINING_TIME_LABEL = "SpriteBG/LabelRemainingTime";
    const string DEC_BTN = "SpriteBG/ButtonDecrease";
    const string ADD_BTN = "SpriteBG/ButtonAdd";
    const string ACCE_DESC_LABEL = "SpriteBG/LabelAcceDesc";
    const string ACCE_TIME_LABEL = "SpriteBG/LabelAcceTime";
    const string NUM_LABEL = "SpriteBG/SpriteNum/LabelNum";
    const string USE_BTN = "SpriteBG/ButtonUse";
    const string USE_BTN_LABEL = "SpriteBG/ButtonUse/LabelBtnUse";
    const string LEFT_MOVE_BTN = "SpriteBG/ButtonLeftMove";
    const string RIGHT_MOVE_BTN = "SpriteBG/ButtonRightMove";
    const string PROGRESS_BAR = "SpriteBG/ProgressBar";
    const string SLIDER = "SpriteBG/Slider";
    const string NO_ITEM_LABEL = "SpriteBG/LabelNoItem";

    /// <summary>The seconds since the window was filled.</summary>
    int m_curProgress;

    public PropAccelerateBuilder? Builder { get; private set; }

    /// <summary>The most of the selected item that is owned and of use.</summary>
    public int CurItemBaseNum { get; private set; } = 1;

    /// <summary>Whether the rest of the construction can be finished for nothing.</summary>
    public bool EnterFreeState { get; private set; }

    /// <summary>
    /// With 90 seconds at the opening and 30 ticks since, 60 are left; without a builder it starts
    /// from 0.
    /// </summary>
    int SecondsLeft => (Builder?.RemainingTime ?? 0) - m_curProgress;

    bool CanBeFree => Builder?.CanBeFree == true;

    public void InitWindow(PropAccelerateBuilder builder)
    {
        (Builder, m_curProgress, EnterFreeState) = (builder, 0, false);
        var (title, flag) = KindOf(builder.Type);
        Trans[TITLE_LABEL].text = UIUtil.XLAT(title);
        Trans[USE_BTN_LABEL].text = UIUtil.XLAT("Use", isBold: true, isUpper: true);
        ShowTime();
        RestartTimer();
        // Must follow the setting of Builder and m_curProgress, as it selects the first cell and
        // caps its count by SecondsLeft. InitUseBtnState comes after it because it reads HasData,
        // which the filled strip decides.
        InitItems(InitList(flag));
        InitUseBtnState();
    }

    public void SetNumLabel(int num) => Trans[NUM_LABEL].text = string.Create(LanguageTag.CurrCultureInfo, $"{num}");

    public void SetAcceTimeLabel(string time) => Trans[ACCE_TIME_LABEL].text = time;

    public void SetUseBtnState(bool isEnabled) => Trans[USE_BTN].button.Interactable = isEnabled;

    public void SetSliderValue(float value) => Trans[SLIDER].sliderValue = value;

    /// <summary>
    /// Sends a share of CurItemBaseNum, not a count: the mediator turns 0.5 of 10 items into 5.
    /// </summary>
    public void OnSliderChange() => Broadcast(SLIDER_CHANGE, (float)Trans[SLIDER].sliderValue);

    protected override void OnInit()
    {
        Trans[ACCE_DESC_LABEL].text = UIUtil.Format("{0} :", UIUtil.XLAT("AccelerationTime"));
        Trans[NO_ITEM_LABEL].text = UIUtil.XLAT("NoSpeedUpItem");
    }

    protected override void OnInitEvent()
    {
        Trans["SpriteBG/Close"].onClick = OnMaskClick;
        Trans[LEFT_MOVE_BTN].onClick = () => Broadcast(LEFT_MOVE);
        Trans[RIGHT_MOVE_BTN].onClick = () => Broadcast(RIGHT_MOVE);
        Trans[USE_BTN].onClick = () => Broadcast(USE);
        Trans[ADD_BTN].onClick = () => Broadcast(ADD);
        Trans[DEC_BTN].onClick = () => Broadcast(DECREASE);
        Trans[SCROLL_VIEW].scrollView.Stopped = onStoppedMoving;
    }

    protected override void OnCreate() => GlobalEventMgr.AddListener<string>(NotifyPublic.PROP_ITEM_CLICK, OnClickItem);

    protected override void OnPreClose()
    {
        // The listener sits on the global event manager, so it is taken off here to match
        // OnCreate; otherwise a closed window would still answer clicks on items. The base call
        // stops the countdown and broadcasts PreClose.
        GlobalEventMgr.RemoveListener<string>(NotifyPublic.PROP_ITEM_CLICK, OnClickItem);
        base.OnPreClose();
    }

    protected override void TimerCallback()
    {
        m_curProgress++;
        ShowTime();
        // With 300 seconds of free time, 301 left changes nothing, and 300 turns the button to
        // Free. The button is enabled here because the chosen count may be 0; EnterFreeState then
        // keeps it enabled in the mediator's UpdateNum.
        if (CanBeFree && UserDataMgr.Instance.FreeTime >= SecondsLeft)
        {
            Trans[USE_BTN_LABEL].text = UIUtil.XLAT("Free", isBold: true);
            EnterFreeState = true;
            SetUseBtnState(true);
        }
        if (SecondsLeft > 0)
            return;
        // Stops the ticks before the broadcast, so that one countdown reports its end once.
        CloseTimer();
        Broadcast(TIMER_END);
    }

    /// <summary>
    /// The last arm serves FORGE_EQUIP and also catches a kind without an arm of its own, so a new
    /// kind needs one to get its own title and items.
    /// </summary>
    static (string Title, string Flag) KindOf(PropAccelerateType type) =>
        type switch
        {
            PropAccelerateType.BARRACKS_TRAIN => ("PropSpeedText2", PropAccelerateFlag.BARRACKS_TRAIN),
            PropAccelerateType.WAR_FORT => ("PropSpeedText5", PropAccelerateFlag.WAR_FORT),
            PropAccelerateType.HEAL_HURT_SOLDIER => ("PropSpeedText3", PropAccelerateFlag.HEAL_HURT_SOLDIER),
            PropAccelerateType.RESEARCH => ("PropSpeedText4", PropAccelerateFlag.RESEARCH),
            PropAccelerateType.BUILD => ("PropSpeedText1", PropAccelerateFlag.BUILD),
            _ => ("PropSpeedText14", PropAccelerateFlag.FORGE_EQUIP),
        };

    /// <summary>The owned items of the kinds that the named constant lists, in its order.</summary>
    static List<ItemsField> InitList(string flag)
    {
        List<ItemsField> items = [];
        var kinds = TableDataMgr.GetTable<ArgsTable>().GetDataByName(flag)?.Value;
        // A constant that is not found gives an empty list. "2,1|2,3" adds the items of type 2,
        // subtype 1, then those of subtype 3; an entry that does not parse is logged and skipped,
        // and the rest still count.
        foreach (var kind in kinds?.Split('|') ?? [])
        {
            if (
                kind.Split(',') is [var first, var second, ..]
                && StrUtil.TryParseInt(first, out var type)
                && StrUtil.TryParseInt(second, out var subType)
            )
                items.AddRange(ServerDataMgr.Instance.GetItemInfoFromTypeAndSub(type, subType));
            else
                Debuger.LogError("PropAccelerateWindow InitList() Error!");
        }
        // Dropping the empty stacks here lets HasData stand for having something to spend.
        return items.FindAll(item => item.count != 0);
    }

    void InitUseBtnState()
    {
        SetUseBtnState(HasData);
        Trans[LEFT_MOVE_BTN].activeSelf = Trans[RIGHT_MOVE_BTN].activeSelf = HasData;
        Trans[ADD_BTN].button.Interactable = Trans[DEC_BTN].button.Interactable = HasData;
        Trans[SLIDER].boxcollider.Enabled = HasData;
        Trans[SLIDER].slider.Grey = !HasData;
        Trans[NO_ITEM_LABEL].activeSelf = !HasData;
        if (HasData)
            return;
        // With no cell to select, no OBJECT_CHANGE goes out to fill these labels, so they are
        // zeroed here.
        SetNumLabel(0);
        SetAcceTimeLabel(DataUtil.SecondsFormat(0));
    }

    void ShowTime()
    {
        // The bar shows the share of the whole timer by the server's clock, not the time since the
        // opening: 150 seconds into 600 gives 0.25. The cast to double keeps the fraction.
        if (Builder?.progress is { } time)
            Trans[PROGRESS_BAR].progressBarValue =
                (TimeDataMgr.Instance.ServerTime - time.StartTime) / (double)time.TotalTime;
        // Speed-ups used beyond the time left count it below zero until the server's answer ends the timer.
        Trans[REMAINING_TIME_LABEL].text = DataUtil.SecondsFormat(Math.Max(SecondsLeft, 0));
    }
}
