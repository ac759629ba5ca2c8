/// <summary>A countdown widget that follows its building over the screen.</summary>
public class ProgressItem : UIBase
{
    const string TimeLabel = "ProgressLv/TimeLabel";
    const string ProgressLv = "ProgressLv";
    const string IconSprite = "IconSprite";

    /// <summary>
    /// In world units, added before the conversion to the screen, so the gap follows the camera's
    /// zoom.
    /// </summary>
    static readonly Vector3 BelowBuilding = new(0, -0.6f, 0);

    CityEntityVO? entityVO;
    TimeInfo? timeInfo;

    public void InitView(CityEntityVO vo)
    {
        entityVO = vo;
        // Without a countdown of its own, the building's data leaves the one shown before in
        // place.
        timeInfo = vo.Countdown ?? timeInfo;
        if (IconOf(vo) is { } icon)
            Trans[IconSprite].spriteName = icon;
        TimeDataMgr.Instance.GetProgress(timeInfo);
        if (timeInfo != null)
            Display(timeInfo);
    }

    /// <summary>
    /// Ticks can arrive from here on, before InitView has supplied a countdown; OnTimer returns
    /// early until then.
    /// </summary>
    protected override void OnInit() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDestroyed() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    /// <summary>
    /// Position and scale are worked out anew in every frame, since the camera can move or zoom at
    /// any time.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (entityVO == null)
            return;
        Transform.Position = GameCameraMgr.Instance.WorldPosToUIPos(entityVO.Position + BelowBuilding);
        Transform.LocalScale = GameCameraMgr.Instance.SizeToUIScale();
    }

    /// <summary>
    /// The state is matched before the type: an upgrading hospital gets the upgrade's icon, and its
    /// own only while it is in the Product state. Null makes InitView keep the present icon.
    /// </summary>
    static string? IconOf(CityEntityVO vo) =>
        (vo.State, vo.Type) switch
        {
            (CityState.Construct or CityState.Dismantle, _) => "JZ_ChuiZi",
            (CityState.Upgrade, _) => "JZ_ShengJi",
            (CityState.Product, BuildType.Hospital) => "JZ_Yiliao",
            (CityState.Product, BuildType.University) => "JZ_YanJiu",
            (CityState.Product, _) when CityMgr.IsBarrack(vo.Type) => "JZ_Xunlian",
            _ => null,
        };

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (timeInfo == null)
            return;
        progress(ref timeInfo);
        // At the end the label and bar keep their last values, and only a dismantling is reported,
        // by the plot's PositionID.
        if (!timeInfo.IsTimeEnd)
            Display(timeInfo);
        else if (entityVO?.State == CityState.Dismantle)
            AppFacade.Instance.SendNotification(CityNotifyPublic.DISMANTLE_BUILD, entityVO.PositionID);
    }

    void Display(TimeInfo info)
    {
        Trans[TimeLabel].text = DataUtil.SecondsFormat(info.RemainTime);
        Trans[ProgressLv].sprite.FillAmount = info.TimeProgress;
    }
}
