/*
 * Shows one answer about a field and keeps its figures running while the window is enabled.
 * UpdateResFieldGatherInfo stores the answer, builds the countdown and draws everything but the
 * troops, which InitTroopInfo draws separately. After that OnTimer redraws amounts and time from
 * the stored answer, without asking the server again. UpdateGatherSpeedBouns can also be called
 * alone when the lord's attributes change.
 */
namespace Vornal.Map;

/// <summary>The running state of the gathering at a field: amounts, time left, speed and troops.</summary>
public class GatherDetailWnd : UIFullScreen
{
    public const string MessageCollectBouns = "MessageCollectBouns";

    const string CloseButton = "Top/CloseButton";
    const string BackButton = "Top/BackButton";
    const string NameLabel = "Top/NameLabel";
    const string ResBar = "resBar";
    const string FieldPicture = "scene/field";
    const string TotalRes = "basicInfo/totalRes";
    const string TotalResNum = "basicInfo/totalRes/totalResNum";
    const string ResIcon = "basicInfo/totalRes/totalResNum/resIcon";
    const string BonusBtn = "basicInfo/BonusBtn";
    const string EdRes = "basicInfo/EdRes";
    const string EdResNum = "basicInfo/EdRes/EdResNum";
    const string Speed = "basicInfo/speed";
    const string SpeedOri = "basicInfo/speed/speedOri";
    const string SpeedAdd = "basicInfo/speed/speedAdd";
    const string Tips = "basicInfo/tips";
    const string RemainTimeT = "basicInfo/remainTimeT";
    const string RemainTimeV = "basicInfo/remainTimeT/remainTimeV";
    const string TroopBar = "troopBar";
    const string SoldierDetail = "scrollViewBg/scrollView/soldierDetail";

    TimeInfo timeInfo = new();
    ResFieldGatherInfo? m_gatherInfo;

    TowerDisplaySoldier cmpSoldier => Trans[SoldierDetail].gameObject.Require<TowerDisplaySoldier>();

    /// <summary>
    /// A null answer is logged and leaves the window, and any earlier answer, as they were.
    /// </summary>
    public void UpdateResFieldGatherInfo(ResFieldGatherInfo? gatherInfo)
    {
        // The record is taken apart by position, so reordering its parameters changes what these
        // names mean. The pattern fails only for a null record; the resource inside may still be
        // null.
        if (gatherInfo is not var (resource, production, field))
        {
            Debuger.LogError("采集数据丢失");
            return;
        }
        // Stored before the speeds are drawn below, because UpdateGatherSpeedBouns reads the
        // field's kind from it and returns early without it.
        m_gatherInfo = gatherInfo;
        // The countdown has to be set up before ShowProgress at the end, which reads the remaining
        // time from it.
        timeInfo = new TimeInfo { StartTime = production.StartTime, TotalTime = DurationOf(production) };
        TimeDataMgr.Instance.GetProgress(timeInfo);

        var (row, tile) = (field.WorldProp, field.TilePosition.ToPosition());
        SetHeading(
            ResBar,
            UIUtil.Format("{0} {1}{2} ({3},{4})", UIUtil.XLAT(row.Name), UIUtil.XLAT("Level"), row.lv, tile.x, tile.y)
        );
        Trans[FieldPicture].spriteName = row.Icon;
        if (resource != null)
            Trans[ResIcon].spriteName = resource.Icon;
        UpdateGatherSpeedBouns();
        ShowProgress(production);
    }

    public void InitTroopInfo(ResFieldProductionInfo info) =>
        cmpSoldier.Draw(
            info.petInfo,
            TroopsInfo.TroopDicToSoldierList(info.TroopsData.TroopDic),
            UserDataMgr.Instance.UserID,
            exact: true
        );

    /// <summary>
    /// Does nothing until an answer has arrived, so it may be called at any time once the window
    /// exists.
    /// </summary>
    public void UpdateGatherSpeedBouns()
    {
        if (m_gatherInfo == null)
            return;
        var kind = (MapResFieldType)m_gatherInfo.ResVO.WorldProp.Child;
        var plain = ResFieldDataMgr.Instance.GetResFieldGatherSpeed(kind);
        // Plain digits, a blank and "/h", in every language.
        Trans[SpeedOri].text = UIUtil.Format("{0} /h", plain);
        // The bonus is the lord's total less the plain speed: a total of 1200 and a plain 1000
        // show as "+200 /h".
        Trans[SpeedAdd].text = UIUtil.Format(
            "+{0} /h",
            ResFieldDataMgr.Instance.GetResFieldTotalGatherSpeed(kind) - plain
        );
    }

    protected override void OnInit()
    {
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Resource;
        SetTitleName(NameLabel, "gather_detail");
        Trans[TotalRes].text = UIUtil.XLAT("total_resource");
        Trans[RemainTimeT].text = UIUtil.XLAT("LeftTime");
        Trans[EdRes].text = UIUtil.XLAT("has_gathered");
        Trans[Speed].text = UIUtil.XLAT("gather_speed");
        Trans[Tips].text = UIUtil.XLAT("gather_tips1");
        SetHeading(TroopBar, UIUtil.XLAT("TroopDetails"));
    }

    protected override void OnInitEvent()
    {
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[BonusBtn].onClick = () => Broadcast(MessageCollectBouns);
    }

    /// <summary>
    /// Ticks are taken only while the window is enabled; OnDisabled must remove the same handler,
    /// or the clock would go on calling a hidden window.
    /// </summary>
    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>The own queue knows it; for another lord's gatherers it is a guess from their number.</summary>
    static int DurationOf(ResFieldProductionInfo production)
    {
        var queue = MapMarchQueueMgr.Instance.GetMarchQueueAll().Find(each => each.TargetID == production.ServerID);
        if (queue?.Progress is { } progress)
            return progress.total_time;
        // 1000 soldiers at a speed of 3 give 333.3, rounded up to 334 seconds. A speed of 0 gives
        // 0 instead of a division by zero.
        return production.GatheringSpeed > 0
            ? (int)MathF.Ceiling(production.TroopsData.TotalMarchSoldiersNum / production.GatheringSpeed)
            : 0;
    }

    void SetHeading(string bar, string text) => Trans[bar].gameObject.Require<CommonHeadBar>().Set(center: text);

    /// <summary>
    /// The clock hands over a function that updates the countdown in place, hence the ref.
    /// </summary>
    void OnTimer(TimeDataMgr.TimerProgress refresh)
    {
        refresh(ref timeInfo);
        // Once the time has ended, the last figures stay on the screen.
        if (m_gatherInfo != null && !timeInfo.IsTimeEnd)
            ShowProgress(m_gatherInfo.ProductionInfo);
    }

    void ShowProgress(ResFieldProductionInfo production)
    {
        // What is left is the field's amount less the floored units gathered, so the two labels
        // always add up to that amount. With 500 in the field, 0.5 a second and 101 seconds gone,
        // 50.5 becomes 50 gathered and 450 left.
        Trans[TotalResNum].text = DataUtil.NumberFormat(production.Left(MathF.Floor));
        Trans[EdResNum].text = DataUtil.NumberFormat(production.Gathered(MathF.Floor));
        Trans[RemainTimeV].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
    }
}
