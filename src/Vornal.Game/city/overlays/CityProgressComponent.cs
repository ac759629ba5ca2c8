/// <summary>The countdown bar of a building's job. It also notices when a job becomes free, and when a dismantling ends.</summary>
public class CityProgressComponent(CityEntity entity) : CityOverlay(entity, "ProgressPos", Folder + "Progress", -0.7f)
{
    const string Folder = "Prefabs/Scene/City/Progress/";

    readonly List<View> views = [];
    SceneObject? _progress;
    SpriteView? _icon;
    TextView? _timeMesh;
    TimeInfo? _timeInfo;
    /// <summary>
    /// The seconds last written to the label; OnTimer compares with it to redraw only when the
    /// number changes.
    /// </summary>
    int shownSeconds;

    public override void Init()
    {
        // A building without levels loads no bar: Overlay stays null, and ShowView then returns
        // early.
        if (HasLevels)
            base.Init();
    }

    /// <summary>Runs for every building whenever one of them changes: only a new countdown is this one's business.</summary>
    public override void Refresh()
    {
        if (Overlay is not { Active: true } || VO.Countdown == null || VO.Countdown == _timeInfo)
            return;
        // The free bubble belonged to the job before; the new countdown has to earn its own in
        // OnTimer.
        if (Entity.Tip?.CurrentType == TipType.Free)
            Entity.Tip.SetActive(TipType.Null);
        SetIcon();
    }

    public override void Destroy(bool isDestroyData)
    {
        // Goes first, while Overlay is still set: the base releases the bar and clears it. It also
        // takes the handler off the timer.
        HideView();
        base.Destroy(isDestroyData);
    }

    public void ShowView()
    {
        // Takes off a handler left by an earlier call, so that showing twice does not subscribe
        // twice.
        HideView();
        if (Overlay == null)
            return;
        // Icon, time and bar are filled in before the bar is switched on, so it does not appear
        // with the values of an earlier job.
        SetIcon();
        Overlay.Active = true;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }

    /// <summary>What the countdown covers of the scene while it is shown; none while it is not.</summary>
    public Rect? Covers
    {
        get
        {
            if (Overlay is not { ActiveInTree: true } overlay)
                return null;
            views.Clear();
            overlay.GetAllInTree(views);
            Rect? covers = null;
            // The first view starts the rectangle and the others widen it; with no views the
            // result stays null.
            foreach (var view in views)
                covers = covers?.Union(view.WorldBounds) ?? view.WorldBounds;
            return covers;
        }
    }

    public void HideView()
    {
        Overlay?.Active = false;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
    }

    protected override void OnLoaded(SceneObject overlay)
    {
        overlay.Active = false;
        _progress = Part("Progress", "Progress Transform");
        _icon = Part<SpriteView>("Icon", "Icon SpriteRenderer");
        _timeMesh = Part<TextView>("Time", "Info->Time TextMesh");
    }

    /// <summary>
    /// The arms are tried from the top, so the state of a construction, dismantling or upgrade wins
    /// over the type: a hospital being upgraded gives 5, and only otherwise 7. Null leaves the icon
    /// as it was.
    /// </summary>
    static int? IconIndex(CityEntityVO vo) =>
        (vo.State, vo.Type) switch
        {
            (CityState.Construct or CityState.Dismantle, _) => 2,
            (CityState.Upgrade, _) => 5,
            (_, BuildType.Range) => 0,
            (_, BuildType.HallOfWar or BuildType.Chariot) => 1,
            (_, BuildType.Infantry) => 3,
            (_, BuildType.Cavalry) => 4,
            (_, BuildType.University) => 6,
            (_, BuildType.Hospital) => 7,
            _ => null,
        };

    void SetIcon()
    {
        if (IconIndex(VO) is { } index)
            _icon?.Sprite = CitySceneRes.Instance.GetSprite(Folder + "ProgressRes")?.ElementAtOrDefault(index);
        // Stored even when null, which makes OnTimer pass over this building until a countdown is
        // set.
        _timeInfo = VO.Countdown;
        if (_timeInfo == null)
            return;
        TimeDataMgr.Instance.GetProgress(_timeInfo);
        Display(_timeInfo);
    }

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (_timeInfo == null)
            return;
        progress(ref _timeInfo);
        if (_timeInfo.IsTimeEnd)
        {
            // Only a dismantling is reported from here when its time is up; for other jobs the bar
            // just stops being redrawn.
            if (VO.State == CityState.Dismantle)
                AppFacade.Instance.SendNotification(CityNotifyPublic.DISMANTLE_BUILD, VO.PositionID);
            return;
        }
        if (_timeInfo.RemainTime != shownSeconds)
            Display(_timeInfo);
        // Strictly less: with a free time of 300 seconds, a job becomes free at 299 left, not at
        // 300. Setting IsFreeBuild below makes this condition false on the next ticks, so the
        // bubble is asked for once.
        if (VO.IsBuilding && !VO.IsFreeBuild && _timeInfo.RemainTime < UserDataMgr.Instance.FreeTime)
        {
            Entity.Tip?.SetActive(TipType.Free);
            VO.IsFreeBuild = true;
        }
    }

    void Display(TimeInfo info)
    {
        shownSeconds = info.RemainTime;
        _timeMesh?.Text = DataUtil.SecondsFormat(info.RemainTime);
        // Clamped, as a share below 0 would mirror the bar and one above 1 would stretch it past
        // its frame.
        _progress?.Transform.LocalScale = new Vector2(Math.Clamp(info.TimeProgress, 0, 1), 1);
    }
}
