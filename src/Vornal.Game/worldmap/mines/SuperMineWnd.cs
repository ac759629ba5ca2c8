using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>
/// A super mine: what it holds, what the player has gathered there and how fast, who gathers there, and for a
/// member with the right the button that takes it down. The figures count on each second between the server's.
/// </summary>
public class SuperMineWnd : UIFullScreen
{
    public const string msg_load_complete = "msg_load_complete";
    public const string msg_dismantle = "msg_dismantle";
    public const string msg_buff = "msg_buff";

    const string main_title_lbl = "containerTop/NameLabel";
    const string close_btn = "containerTop/CloseButton";
    const string back_btn = "containerTop/BackButton";
    const string title_lbl = "containerInfo/containerTitle/lbl";
    const string mine_spr = "containerInfo/containerTitle/mineSpr";
    const string res_spr = "containerInfo/containerBasic/containerRemain/remainResSpr";
    const string remain_desc_lbl = "containerInfo/containerBasic/containerRemain/remainDescLbl";
    const string remain_lbl = "containerInfo/containerBasic/containerRemain/remainValLbl";
    const string obtain_desc_lbl = "containerInfo/containerBasic/containerObtain/obtainDescLbl";
    const string obtain_lbl = "containerInfo/containerBasic/containerObtain/obtainValLbl";
    const string collect_speed_lbl = "containerInfo/containerBasic/gatherDescLbl";
    const string buff_btn = "containerInfo/containerBasic/useItemBtn";
    const string tip_lbl = "containerInfo/tipLbl";
    const string member_desc_lbl = "containerInfo/containerMember/lbl";
    const string troop_panel = "troopPanel";
    const string dismantle_btn = "containerBottom/dismantleBtn";
    const string dismantle_lbl = "containerBottom/dismantleBtn/lbl";

    /// <summary>The attribute of the base hourly rate of each super mine's resource; 0 for another kind.</summary>
    static int BaseSpeedAttribute(int child) =>
        (UnionBuildingType)child switch
        {
            UnionBuildingType.UnionSuperFood => 10048,
            UnionBuildingType.UnionSuperWood => 10049,
            UnionBuildingType.UnionSuperiron => 10050,
            UnionBuildingType.UnionSuperSilver => 10051,
            _ => 0,
        };

    // Kept as the server's fractions, so that the seconds add up; only what is shown is rounded.
    double _gatherSpeed;
    double _totalGatherSpeed;
    double _totalGatherAmt;
    double _remainAmt;

    /// <summary>Seconds until the player's march has its load; none for a viewer, or a march that gathers nothing.</summary>
    int? _time;

    /// <summary>
    /// The server time at which the figures above were read. The counters run on from them by the server's clock, so
    /// that a stall, after which the second's event comes once, leaves them where the server's are.
    /// </summary>
    int _readAt;
    bool _bStartTimer;
    SoldierWnd? _soldierWnd;

    static SuperMineMgr Mine => SuperMineMgr.Instance;

    static UnionBuildingEntityVO? MineVO =>
        MapEntityMgr.Instance.GetUnionBuildingEntity(Mine.CurClickBuildID)?.EntityVO;

    public void RefreshResIcon()
    {
        if (MineVO is not { } mine)
        {
            Debuger.LogError("SuperMineWnd RefreshResIcon No Find Build! {0}", Mine.CurClickBuildID);
            return;
        }
        Trans[mine_spr].spriteName = mine.WorldProp.Icon;
        Trans[res_spr].spriteName = (UnionBuildingType)mine.WorldProp.Child switch
        {
            UnionBuildingType.UnionSuperFood => "item_food",
            UnionBuildingType.UnionSuperWood => "item_wood",
            UnionBuildingType.UnionSuperiron => "item_iron",
            UnionBuildingType.UnionSuperSilver => "item_silver",
            _ => "",
        };
    }

    /// <summary>The list of the gatherers lies between the ribbon and the line over the bottom bar.</summary>
    public void LoadTroopPanel()
    {
        _soldierWnd = Trans[troop_panel]?.GetComponent<SoldierWnd>();
        if (_soldierWnd == null)
        {
            Debuger.LogError("SuperMineWnd Load Troop Panel Error!");
            return;
        }
        Broadcast(msg_load_complete);
    }

    public void RefreshInfoView(ReadSuperMineResp resp)
    {
        var now = _readAt = TimeDataMgr.Instance.ServerTime;
        _time =
            Mine.IsCollect && resp.produce_speed > 0
                ? (int)Math.Ceiling(resp.gather_value / resp.produce_speed) + resp.time - now
                : null;
        _totalGatherSpeed = resp.total_produce_speed;
        _totalGatherAmt = Mine.IsCollect ? Math.Max(0, now - resp.time) * (double)resp.produce_speed : 0;
        _remainAmt = resp.produce_value;
        _gatherSpeed = Mine.IsCollect ? resp.produce_speed : 0;
        ShowAmounts(_remainAmt, _totalGatherAmt);
        Trans[collect_speed_lbl].text = RateText(resp.produce_speed * 3600, GetBaseSpeed());
        RefreshDismantleBtn();
        RegisterTimer();
    }

    /// <summary>"Gathering: 72000/h", with what the player gathers beyond the base in green.</summary>
    public static string RateText(double ownAnHour, int baseAnHour)
    {
        var own = (long)Math.Round(ownAnHour);
        if (own == 0)
            return UIUtil.Format("{0}: {1}/h", UIUtil.XLAT("PickingRate"), 0);
        var text = UIUtil.Format("{0}: {1}/h", UIUtil.XLAT("PickingRate"), baseAnHour);
        return baseAnHour < own ? text + "[30D78BFF] + " + UIUtil.Format("{0}/h[-]", own - baseAnHour) : text;
    }

    public int GetBaseSpeed()
    {
        if (MineVO is not { } mine)
        {
            Debuger.LogError("SuperMineWnd GetBaseSpeed() No Find Build! {0}", Mine.CurClickBuildID);
            return 0;
        }
        if (BaseSpeedAttribute(mine.WorldProp.Child) is not (> 0 and var id))
        {
            Debuger.LogError("SuperMineWnd GetBaseSpeed() No Find Type {0}", mine.WorldProp.Child);
            Debuger.LogError("SuperMineWnd GetBaseSpeed() No Find Attr Data!");
            return 0;
        }
        if (TableDataMgr.GetTable<AttributeTable>().GetData(id) is not { } attribute)
        {
            Debuger.LogError("SuperMineWnd GetBaseSpeed() No Find Attr Data!");
            return 0;
        }
        return attribute.DefaultNum;
    }

    public void RefreshDismantleBtn() =>
        Trans[dismantle_btn].activeSelf = UnionMemberDataCenter.Instance.CheckPerms((int)Permission.DismantleSuperMine);

    public void RefreshTroopView(ReadBuildSoldierResp resp) => _soldierWnd?.RefreshView(resp);

    public void RegisterTimer()
    {
        if (_bStartTimer)
            return;
        TimeDataMgr.Instance.OnSecondEvent += OnUpdateSecondEvent;
        _bStartTimer = true;
    }

    public void UnRegisterTimer()
    {
        if (!_bStartTimer)
            return;
        TimeDataMgr.Instance.OnSecondEvent -= OnUpdateSecondEvent;
        _bStartTimer = false;
    }

    /// <summary>A mine that runs dry closes the window, and so does the end of the player's own gathering.</summary>
    public void OnUpdateSecondEvent(int serverTime)
    {
        var seconds = serverTime - _readAt;
        var remaining = _remainAmt - _totalGatherSpeed * seconds;
        if (remaining < 0 || _time - seconds < 0)
            OnBackBtnClick();
        else
            ShowAmounts(remaining, _totalGatherAmt + _gatherSpeed * seconds);
    }

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans[close_btn].onClick = OnCloseBtnClick;
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[dismantle_btn].onClick = () => Broadcast(msg_dismantle);
        Trans[buff_btn].onClick = () => Broadcast(msg_buff);
    }

    /// <summary>A mine that has left the view before the window starts is titled without its alliance.</summary>
    protected override void OnFirstFrame()
    {
        Trans[buff_btn].activeSelf = false;
        SetTitleName(main_title_lbl, "UnionSuperMine");
        Trans[remain_desc_lbl].text = UIUtil.Format("{0}:", UIUtil.XLAT("RemainAmt"));
        Trans[obtain_desc_lbl].text = UIUtil.Format("{0}:", UIUtil.XLAT("ObtainAmt"));
        Trans[member_desc_lbl].text = "[B]" + UIUtil.XLAT("CollectMember") + "[-]";
        Trans[dismantle_lbl].text = "[B]" + UIUtil.XLAT("Remove") + "[-]";
        var alliance = MineVO?.PlayerInfo?.union_name is { Length: > 0 } name ? "[[]" + Markup.Escape(name) + "]" : "";
        Trans[title_lbl].text = "[B]" + alliance + UIUtil.XLAT("UnionSuperMine") + "[-]";
        Trans[tip_lbl].text = UIUtil.XLAT("SuperMineTip");
    }

    void ShowAmounts(double remaining, double gathered)
    {
        Trans[remain_lbl].text = DataUtil.NumberFormat((long)Math.Round(Math.Max(0, remaining)));
        Trans[obtain_lbl].text = DataUtil.NumberFormat((long)Math.Round(gathered));
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        UnRegisterTimer();
        Broadcast(PreClose);
    }
}
