using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.ReadBuildingResp;

/// <summary>
/// An alliance building: its picture and name, state, durability and troops, a countdown while it is built,
/// dismantled or repaired, in which the durability moves on by the second, and the players whose troops garrison it.
/// </summary>
public partial class UnionBuildLookWindow : UIFullScreen
{
    const string Info = "top/basicInfoSpr/";
    const string IconPath = Info + "iconSpr";
    const string NamePath = Info + "lbl";
    const string StateLabel = Info + "stateLbl";
    const string Facts = "facts/";
    const string DefendKey = Facts + "defendKeyLbl";
    const string DefendValue = Facts + "defendValLbl";
    const string TroopsKey = Facts + "troopsKeyLbl";
    const string TroopsValue = Facts + "troopsValLbl";
    const string TimeKey = Facts + "timeKeyLbl";
    const string TimeValue = Facts + "timeValLbl";
    const string Title = "top/nameLbl";
    const string Dismantle = "containerBottom/dismantleBtn";
    const string DismantleLabel = Dismantle + "/lbl";
    const string List = "scrollview";
    const string Table = List + "/table";
    const string GarrisonTemplate = List + "/itemTroopsDetail";
    const string SendTroopsTemplate = List + "/itemSendTroops";
    const string DetailAsset = "Prefabs/UI/Panel/WorldMap/Item Detail";

    static TimeDataMgr Clock => TimeDataMgr.Instance;

    ReadBuildingResp? data;
    UnionBuildStateRelated? stateRelatedData;
    bool bStartTimer;
    TimeInfo timeInfo = new();

    /// <summary>Durability gained a second during a timed state; negative while it is dismantled.</summary>
    float mSpeed;

    /// <summary>The server time at which <see cref="mSpeed"/> was taken.</summary>
    int mStartTime;

    /// <summary>What a building state is called, and whether it counts down.</summary>
    public sealed class UnionBuildStateRelated(bool showTime, string stateName)
    {
        public bool ShowTime { get; } = showTime;
        public string StateName { get; } = stateName;
    }

    /// <summary>The states that the window names, in the language of their first use in the run.</summary>
    public static class UnionBuildLookState
    {
        static readonly PerRun<Dictionary<MBSTATE, UnionBuildStateRelated>> states = new(() =>
            new()
            {
                [MBSTATE.INCOMPLETE] = new(false, UIUtil.XLAT("NotFinish")),
                [MBSTATE.BUILDING] = new(true, UIUtil.XLAT("Jianzhaozhong")),
                [MBSTATE.STATE_DISMANTLE] = new(true, UIUtil.XLAT("Chaichuzhong")),
                [MBSTATE.STATE_GARRISON] = new(false, UIUtil.XLAT("Zhufangzhong")),
                [MBSTATE.STATE_PRODUCE] = new(false, UIUtil.XLAT("Talent_Txt1")),
                [MBSTATE.COMPLETE] = new(false, UIUtil.XLAT("Finished")),
                [MBSTATE.DAMAGED] = new(false, UIUtil.XLAT("InDamage")),
                [MBSTATE.REPAIR] = new(true, UIUtil.XLAT("Xiulizhong")),
            }
        );

        public static UnionBuildStateRelated? Of(MBSTATE state) => states.Value.GetValueOrDefault(state);
    }

    public static UnionBuildStateRelated? GetStateRelatedData(MBSTATE state) => UnionBuildLookState.Of(state);

    public void UpdateView(ReadBuildingResp resp)
    {
        UpdateData(resp);
        UpdateTroopView();
        UpdateDefendView();
        UpdateStateLbl();
        UpdateTimeLbl();
        UpdateBuildRelatedView();
        UpdateDismantleBtnVisibility();
    }

    /// <summary>The durability runs from what it is now to 0 at a dismantling's end, or to full at a build's or repair's.</summary>
    void UpdateData(ReadBuildingResp resp)
    {
        data = resp;
        stateRelatedData = GetStateRelatedData(resp.state);
        if (stateRelatedData is not { ShowTime: true })
            return;
        mStartTime = Clock.ServerTime;
        var remaining = resp.finish_time - mStartTime;
        if (remaining < 1)
            return;
        mSpeed = SpeedOf(resp.state, resp.durable.num, resp.durable.max, remaining);
        if (resp.state == MBSTATE.STATE_DISMANTLE && mSpeed > 0)
            Debuger.LogError("UnoinBuildLookWindow UpdateData() fSpeed greater than 0");
        else if (resp.state != MBSTATE.STATE_DISMANTLE && mSpeed < 0)
            Debuger.LogError("UnoinBuildLookWindow UpdateData() fSpeed less than 0");
    }

    /// <summary>Durability a second: down to 0 at a dismantling's end, up to full at a build's or a repair's.</summary>
    public static float SpeedOf(MBSTATE state, int num, int max, int remaining) =>
        state == MBSTATE.STATE_DISMANTLE ? -(float)num / remaining : (float)(max - num) / remaining;

    void UpdateTroopView() => Trans[TroopsValue].text = UIUtil.Format("{0}/{1}", data!.soldier.num, data.soldier.max);

    void UpdateDefendView() => ShowDurability(data!.durable.num);

    void ShowDurability(long num) => Trans[DefendValue].text = UIUtil.Format("{0}/{1}", num, data!.durable.max);

    /// <summary>A state that the window does not know shows no name and no countdown.</summary>
    void UpdateStateLbl()
    {
        if (stateRelatedData == null)
        {
            Debuger.LogError("UnionBuildLookWindow UpdateStateLbl() data is null {0}", (int)data!.state);
            Trans[StateLabel].activeSelf = false;
            return;
        }
        Trans[StateLabel].activeSelf = true;
        Trans[StateLabel].text = stateRelatedData.StateName;
    }

    void UpdateTimeLbl()
    {
        var counts = stateRelatedData is { ShowTime: true };
        Trans[TimeKey].activeSelf = Trans[TimeValue].activeSelf = counts;
        if (counts)
            StartTimer(data!.finish_time);
    }

    void UpdateBuildRelatedView()
    {
        if (TableDataMgr.GetTable<WorldTable>().GetData(data!.cfg_id) is not { } row)
        {
            Debuger.LogError("UnionBuildLookWindow UpdateBuildRelatedView() No Find Data! {0}", data.cfg_id);
            return;
        }
        Trans[IconPath].spriteName = row.Icon;
        Trans[NamePath].text = UIUtil.XLAT(row.Name);
        SetTitleName(Title, row.Name);
    }

    /// <summary>Only for a building of the player's alliance on the map; the server judges the right.</summary>
    void UpdateDismantleBtnVisibility()
    {
        if (MapEntityMgr.Instance.GetUnionBuildingEntity(data!.id)?.EntityVO is not { } building)
        {
            Debuger.LogError("UnionBuildLookMediator HandleLookUnionBuildResp() entity is null {0}", data.id);
            return;
        }
        var union = UserDataMgr.Instance.UnionID;
        Trans[Dismantle].activeSelf = union != 0 && building.PlayerInfo?.union_id == union;
    }

    public void StartTimer(int finishTime)
    {
        EndTimer();
        bStartTimer = true;
        var now = Clock.ServerTime;
        timeInfo.SetTime(new Progress { begin_time = now, total_time = finishTime - now });
        Clock.GetProgress(timeInfo);
        Clock.OnTimerEvent += OnTimer;
        if (timeInfo.IsTimeEnd)
            OnCloseBtnClick();
        else
            Trans[TimeValue].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
    }

    /// <summary>The durability moves once a second, on the server's clock.</summary>
    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        if (data == null)
            return;
        func(ref timeInfo);
        if (timeInfo.IsTimeEnd)
        {
            OnCloseBtnClick();
            return;
        }
        Trans[TimeValue].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
        ShowDurability(DurabilityAt(mSpeed, Clock.ServerTime - mStartTime, data.durable.num, data.durable.max));
    }

    /// <summary>The durability so many whole seconds on, at that speed, within 0 and the maximum.</summary>
    public static long DurabilityAt(float speed, int seconds, int num, int max) =>
        (long)Math.Floor(Math.Clamp(speed * seconds + num, 0, max));

    public void EndTimer()
    {
        if (!bStartTimer)
            return;
        Clock.OnTimerEvent -= OnTimer;
        bStartTimer = false;
    }

    protected override void OnInit()
    {
        Trans["top/closeBtn"].onClick = OnCloseBtnClick;
        Trans["top/backBtn"].onClick = OnBackBtnClick;
        Trans[Dismantle].onClick = OnDismantleBtnClick;
    }

    protected override void OnFirstFrame() => InitView();

    void InitView()
    {
        Trans[DefendKey].text = UIUtil.XLAT("UnionBuildDefend");
        Trans[TroopsKey].text = UIUtil.XLAT("ExpeditionTroops");
        Trans[TimeKey].text = UIUtil.XLAT("WarTime");
        Trans[DismantleLabel].text = $"[B]{UIUtil.XLAT("Desmantle")}[-]";
    }

    void OnDismantleBtnClick()
    {
        if (data != null)
            MapUnionProxy.Instance.SendUnForceDestoryBuildReq(data.id);
    }

    protected override void OnEnabled()
    {
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.ShowBuildLookDetailItem, OnShowItemMsg);
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.HideBuildLookDetailItem, OnHideItemMsg);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.ShowBuildLookDetailItem, OnShowItemMsg);
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.HideBuildLookDetailItem, OnHideItemMsg);
    }

    protected override void OnPreClose()
    {
        EndTimer();
        Broadcast(PreClose);
    }
}
