/*
 * Presents an active mine's survey and its investors, and closes itself when the active time ends.
 * RefreshBase restarts the countdown and fills the survey texts, while RefreshListView fills the
 * investor rows and the single detail row; the two can arrive in either order. The countdown hangs
 * on the shared TimeDataMgr event, so StartTimer and EndTimer have to stay paired, and OnPreClose
 * ends whatever still runs. Rows are copied from a template and kept in itemLst for the next list.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>
/// An active magic mine: how long it stays active, what it returns, how often it was plundered, and who invested
/// how much, the player's own row first with what the player put in and may get back.
/// </summary>
public class MagicMineInvestWindow : UIFullScreen
{
    public const string msg_invest = "msg_invest";

    const string name_lbl = "top/NameLabel";
    const string back_btn = "top/BackButton";
    const string close_btn = "top/CloseButton";
    const string frame_title = "basicInfoSpr/buildFrameSpr/titleSpr/lbl";
    const string top_lbl = "basicInfoSpr/containerTop/lbl";
    const string state_lbl = "basicInfoSpr/buildFrameSpr/stateLbl";
    const string remain_power_desc = "basicInfoSpr/containerRemainPower/descLbl";
    const string remain_power_val = "basicInfoSpr/containerRemainPower/valLbl";
    const string income_desc = "basicInfoSpr/containerRemainIncome/descLbl";
    const string income_val = "basicInfoSpr/containerRemainIncome/valLbl";
    const string plundered_desc = "basicInfoSpr/containerPlundered/descLbl";
    const string plundered_val = "basicInfoSpr/containerPlundered/valLbl";
    const string tip_lbl = "containerTip/lbl";
    const string invest_btn = "investBtn";
    const string invest_lbl = "investBtn/lbl";
    const string scrollview = "scrollview";
    const string table = "scrollview/table";
    const string item_member = "scrollview/table/itemMember";
    const string item_detail = "scrollview/table/itemDetail";

    /// <summary>
    /// Holds the rows in the order of the investor list, hidden ones included, which may differ
    /// from their order on screen because the player's own row moves to the top.
    /// </summary>
    readonly List<ItemInvestorView> itemLst = [];
    TimeInfo timerInfo = new((Progress?)null);
    /// <summary>
    /// True while OnTimer is subscribed, which lets EndTimer be called at any time.
    /// </summary>
    bool bStartTimer;
    ItemInvestDetailView? itemDetailViewScript;

    /// <summary>What the survey says. One without the active time shows nothing of itself.</summary>
    public void RefreshBase(ReadInvestSurveyResp survey)
    {
        if (survey.magic_time == null)
        {
            Debuger.LogError("MagicMineInvestMediator HandleReadInvestInfoResp() magic time is null");
            return;
        }
        // The old subscription has to go first, or a second survey would have OnTimer called twice
        // per tick.
        EndTimer();
        StartTimer(survey.magic_time);
        UpdateInfoView(survey);
    }

    public void UpdateInfoView(ReadInvestSurveyResp survey)
    {
        Trans[plundered_val].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("RobFormat"),
            survey.be_rob_times.num,
            survey.be_rob_times.max
        );
        Trans[income_val].text = DataUtil.NumberFormatShort(survey.cur_return_num, "n2");
        Trans[state_lbl].text = UIUtil.XLAT("Activated");
        Trans[tip_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("GarrisonTip"),
            MagicMineDataMgr.GetBBCode(MagicMineDataMgr.Instance.GarrisionReturnRate)
        );
    }

    /// <summary>Fills a row for each investor, reusing the rows that are there and hiding the rest.</summary>
    public void RefreshListView(InvestorListResp list)
    {
        // Refresh turns the arrow back to folded, so the detail has to be folded as well.
        HideDetailItem();
        for (var i = 0; i < list.investors.Count; i++)
        {
            var entry = list.investors[i];
            if (i < itemLst.Count)
            {
                itemLst[i].Node.Active = true;
                itemLst[i].Refresh(entry);
            }
            else
            {
                var row = Trans[item_member].CopyInto<ItemInvestorView>(Trans[table].gameObject);
                row.Init(entry);
                itemLst.Add(row);
            }
            // Comes after the row's own refresh, so the player's row has taken index 0 before the
            // detail is first created and placed at index 1.
            RefreshDetailItem(entry);
        }
        // Rows beyond the list stay for reuse: with 5 rows and 3 investors, rows 4 and 3 are
        // hidden.
        for (var i = itemLst.Count - 1; i >= list.investors.Count; i--)
            itemLst[i].Node.Active = false;
        Repositoin();
    }

    public void RefreshDetailItem(InvestorInfo entry)
    {
        // Called for every investor, but there is one detail row and it belongs to the player.
        if (!MagicMineDataMgr.IsSelf(entry.owner.id))
            return;
        var detail = DetailItem();
        detail.SetInvestView(entry.base_items);
        detail.SetReturnView(entry.result_items);
    }

    public void ShowDetaiItem()
    {
        DetailItem().Node.Active = true;
        Repositoin();
    }

    public void HideDetailItem()
    {
        // Goes to the node directly, so hiding does not create the detail view when it was not
        // needed yet.
        Trans[item_detail].activeSelf = false;
        Repositoin();
    }

    public void Repositoin()
    {
        // The table is laid out before the scroll view is reset, so that the reset works with the
        // new layout.
        Trans[table].table.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }

    public void StartTimer(Progress progress)
    {
        bStartTimer = true;
        timerInfo.SetTime(progress);
        TimeDataMgr.Instance.GetProgress(timerInfo);
        Trans[remain_power_val].text = DataUtil.SecondsFormat(timerInfo.RemainTime);
        // Subscribed before the check for the end, so a time that has already run out takes the
        // same way out as one that runs out later: the window closes and OnPreClose unsubscribes.
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        if (timerInfo.IsTimeEnd)
            OnCloseBtnClick();
    }

    public void EndTimer()
    {
        if (!bStartTimer)
            return;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        bStartTimer = false;
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        // Brings timerInfo up to date by reference before its remaining time is read.
        func(ref timerInfo);
        if (timerInfo.IsTimeEnd)
            OnCloseBtnClick();
        else
            Trans[remain_power_val].text = DataUtil.SecondsFormat(timerInfo.RemainTime);
    }

    ItemInvestDetailView DetailItem()
    {
        // Init runs once, on first use, because the label paths it maps have to be there before
        // any amounts are shown.
        if (itemDetailViewScript == null)
        {
            itemDetailViewScript = Trans[item_detail].gameObject.Require<ItemInvestDetailView>();
            itemDetailViewScript.Init();
        }
        return itemDetailViewScript;
    }

    protected override void OnInit() => SetTitleName(name_lbl, "UnionMine");

    protected override void OnInitEvent()
    {
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[close_btn].onClick = OnCloseBtnClick;
        Trans[invest_btn].onClick = () => Broadcast(msg_invest);
    }

    /// <summary>The title names the mine's alliance while the mine is in view; out of view it keeps its text.</summary>
    protected override void OnFirstFrame()
    {
        Trans[frame_title].text = UIUtil.XLAT("FunctionalityBuilding");
        Trans[remain_power_desc].text = UIUtil.XLAT("RemainPower");
        Trans[income_desc].text = UIUtil.XLAT("CurTotalProduction");
        Trans[plundered_desc].text = UIUtil.XLAT("BeRobbed");
        Trans[invest_lbl].text = UIUtil.XLAT("Button24");
        // The lookup gives null when the mine is not in view. A missing player or alliance name
        // leaves the brackets empty, and a present one is escaped so that it cannot act as markup.
        if (MapEntityMgr.Instance.GetUnionBuildingEntity(MagicMineDataMgr.Instance.BuildID)?.EntityVO is { } mine)
            Trans[top_lbl].text =
                "[[]" + Markup.Escape(mine.PlayerInfo?.union_name ?? "") + "]" + UIUtil.XLAT(mine.WorldProp.Name);
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        // Without this the shared timer event would go on calling a closed window.
        EndTimer();
        itemLst.Clear();
        Broadcast(PreClose);
    }
}
