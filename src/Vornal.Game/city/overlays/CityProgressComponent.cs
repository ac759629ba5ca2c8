/// <summary>The countdown bar of a building's job. It also notices when a job becomes free, and when a dismantling ends.</summary>
public class CityProgressComponent(CityEntity entity) : CityOverlay(entity, "ProgressPos", Folder + "Progress", -0.7f)
{
    const string Folder = "Prefabs/Scene/City/Progress/";

    SceneObject? fill;
    SpriteView? icon;
    TextView? time;
    TimeInfo? countdown;
    int shownSeconds;

    public override void Init()
    {
        if (HasLevels)
            base.Init();
    }

    /// <summary>Runs for every building whenever one of them changes: only a new countdown is this one's business.</summary>
    public override void Refresh()
    {
        if (Overlay is not { Active: true } || VO.Countdown == null || VO.Countdown == countdown)
            return;
        if (Entity.Tip?.CurrentType == TipType.Free)
            Entity.Tip.SetActive(TipType.Null);
        SetIcon();
    }

    public override void Destroy(bool isDestroyData)
    {
        HideView();
        base.Destroy(isDestroyData);
    }

    public void ShowView()
    {
        HideView();
        if (Overlay == null)
            return;
        SetIcon();
        Overlay.Active = true;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }

    public void HideView()
    {
        Overlay?.Active = false;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
    }

    protected override void OnLoaded(SceneObject overlay)
    {
        overlay.Active = false;
        fill = Part("Progress", "Progress Transform");
        icon = Part<SpriteView>("Icon", "Icon SpriteRenderer");
        time = Part<TextView>("Time", "Info->Time TextMesh");
    }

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
            icon?.Sprite = CitySceneRes.Instance.GetSprite(Folder + "ProgressRes")?.ElementAtOrDefault(index);
        countdown = VO.Countdown;
        if (countdown == null)
            return;
        TimeDataMgr.Instance.GetProgress(countdown);
        Display(countdown);
    }

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (countdown == null)
            return;
        progress(ref countdown);
        if (countdown.IsTimeEnd)
        {
            if (VO.State == CityState.Dismantle)
                AppFacade.Instance.SendNotification(CityNotifyPublic.DISMANTLE_BUILD, VO.PositionID);
            return;
        }
        if (countdown.RemainTime != shownSeconds)
            Display(countdown);
        if (VO.IsBuilding && !VO.IsFreeBuild && countdown.RemainTime < UserDataMgr.Instance.FreeTime)
        {
            Entity.Tip?.SetActive(TipType.Free);
            VO.IsFreeBuild = true;
        }
    }

    void Display(TimeInfo info)
    {
        shownSeconds = info.RemainTime;
        time?.Text = DataUtil.SecondsFormat(info.RemainTime);
        fill?.Transform.LocalScale = new Vector2(Math.Clamp(info.TimeProgress, 0, 1), 1);
    }
}
