/*
 * Fills a ring button with its icon and name, and for a resource building's boost and worker
 * buttons swaps the name for live figures. InitView comes first: it clears the last building's
 * timers, draws the plain look, then lets the button's ID pick the figures. The boost counts down
 * by itself from the buff's remaining time, while the workers' countdown is advanced by the shared
 * timer event. Both draw through ShowFigures and both are ended by StopTimers, which also runs
 * when the button is disabled.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>One button of the ring. A resource building's boost and worker buttons show live figures in place of a name.</summary>
public class FunctionItem : UIBase
{
    const string IconSprite = "IconSprite";
    const string IconName = "IconName";
    const string ContainerBuff = "ContainerBuff";
    const string LabelBuffItem = "ContainerBuff/LabelBuffItem";
    const string LabelBuffDesc = "ContainerBuff/LabelBuffDesc";

    const int DispatchButton = 116;
    const int BoostButton = 118;
    const int NoTimer = -1;

    WorldButtonPB button = new();
    int timerID = NoTimer;
    /// <summary>
    /// Seconds left of the boost, cut to whole seconds (12.9 starts as 12) and lowered here without
    /// asking the buff again.
    /// </summary>
    int curProgress;
    TimeInfo timeInfo = new();

    public void InitView(WorldButtonPB button, CityEntityVO entityVO)
    {
        // The window reuses its buttons for one building after another, so a countdown of the last
        // one would otherwise write over the new figures.
        StopTimers();
        this.button = button;
        Trans[IconSprite].spriteName = button.Icon;
        // Drawn before the figures, so that a branch which only logs an error leaves a usable
        // button with its name.
        normalIcon();
        if (!CityMgr.IsResField(entityVO.Type))
            return;
        if (button.ID == BoostButton)
            UpdateGainBtnView(entityVO);
        else if (button.ID == DispatchButton)
            UpdateDispatchBtnView(entityVO);
    }

    /// <summary>Where the plate under the button lies, that of its name or that of its figures.</summary>
    public Rect CaptionIn(SceneObject space)
    {
        // InitView decides which plate is active, so the window measures captions only after it
        // has run.
        var plate = Trans[IconName].activeSelf ? Trans[IconName].label : Trans[LabelBuffDesc].label;
        return plate.Rect.Transformed(plate.Node.MatrixTo(space));
    }

    public void OnItemClick() =>
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_FUNCTION_SELECT, button.Message);

    protected override void OnInit() => new UITransform(Node).onClick = OnItemClick;

    /// <summary>
    /// The timers live in shared managers and would go on calling a hidden button.
    /// </summary>
    protected override void OnDisabled() => StopTimers();

    void normalIcon()
    {
        Trans[ContainerBuff].activeSelf = false;
        Trans[IconName].activeSelf = true;
        Trans[IconName].text = UIUtil.XLAT(button.Name, isBold: true);
        Trans[IconSprite].sprite.Grey = false;
    }

    /// <param name="stock">None while something is running, which greys the icon.</param>
    void ShowFigures(string description, string? stock = null)
    {
        Trans[ContainerBuff].activeSelf = true;
        Trans[IconName].activeSelf = false;
        Trans[LabelBuffDesc].text = description;
        Trans[LabelBuffItem].activeSelf = stock != null;
        Trans[LabelBuffItem].text = stock ?? "";
        Trans[IconSprite].sprite.Grey = stock == null;
    }

    /// <summary>
    /// With one buff the button counts down, with none it offers the item that starts one, and with
    /// several it keeps its name.
    /// </summary>
    void UpdateGainBtnView(CityEntityVO vo)
    {
        var buffs = EntityBuffMgr.Instance;
        if (buffs.EntityBuffNumByID(vo.ServerID) > 1)
            Debuger.LogError("FunctionItem InitView() buff num more than 1!");
        else if (buffs.GetBuffByEntityServerID(vo.ServerID) is not { } buff)
            ShowBoostItem(vo.Type);
        else
        {
            curProgress = (int)buff.remainTime;
            UpdateResFieldBuffTimeLabel();
            timerID = TimeMgr.Instance.ScheduleUpdate(TimerCallback, 1);
        }
    }

    void ShowBoostItem(BuildType type)
    {
        var itemId = ResFieldProxy.GetResBuffItemIDByBuildType((int)type);
        if (itemId == -1)
            Debuger.LogError("FunctionItem InitView() No Find Correct itemID");
        else if (TableDataMgr.GetTable<ItemTable>().GetData(itemId) is not { } item)
            Debuger.LogError(
                "FunctionItem InitView() itemsField is null! itemsID : " + itemId.ToString(CultureInfo.InvariantCulture)
            );
        else
        {
            var owned = ServerDataMgr.Instance.GetItemInfoNum(itemId);
            ShowFigures(
                UIUtil.XLAT(item.Name, isBold: true),
                UIUtil.Format("[B]{0}:{1}[-]", UIUtil.XLAT("Own"), owned)
            );
        }
    }

    void TimerCallback()
    {
        // Held at zero, so the last tick stops the timer and still paints a time of zero.
        curProgress = Math.Max(curProgress - 1, 0);
        if (curProgress == 0)
            StopTimers();
        UpdateResFieldBuffTimeLabel();
    }

    void UpdateResFieldBuffTimeLabel() =>
        ShowFigures($"[B]{UIUtil.XLAT("TimeRemaining")}\n{DataUtil.SecondsFormat(curProgress)}[-]");

    void UpdateDispatchBtnView(CityEntityVO vo)
    {
        timeInfo = new TimeInfo(ServerDataMgr.Instance.GetResFieldProgressByID(vo.ServerID));
        // Subscribed before the first call: if the work has already ended, that call unsubscribes
        // again and restores the name. The other way round, the handler would stay attached.
        TimeDataMgr.Instance.OnTimerEvent += OnDispatchTimer;
        OnDispatchTimer(TimeDataMgr.Instance.GetProgress);
    }

    void OnDispatchTimer(TimeDataMgr.TimerProgress progress)
    {
        progress(ref timeInfo);
        if (!timeInfo.IsTimeEnd)
        {
            ShowFigures(UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(timeInfo.RemainTime)));
            return;
        }
        StopTimers();
        normalIcon();
    }

    /// <summary>
    /// May be called at any time and repeatedly: the ID is reset once closed, and removing a
    /// handler that is not attached does nothing.
    /// </summary>
    void StopTimers()
    {
        if (timerID != NoTimer)
            TimeMgr.Instance.Close(timerID);
        timerID = NoTimer;
        TimeDataMgr.Instance.OnTimerEvent -= OnDispatchTimer;
    }
}
