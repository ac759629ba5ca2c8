/// <summary>A requirement row: what is needed, whether it is there, and a button that helps to get it.</summary>
public class DemandItem : UIBase
{
    protected const string ResIcon = "ResIcon";
    protected const string BuildIcon = "BuildIcon";
    protected const string DemandLabel = "DemandLabel";
    protected const string MeetMark = "Meet";
    protected const string UnMeetMark = "UnMeet";
    protected const string FunctionButton = "UnMeetBtn";
    protected const string FunctionLabel = "UnMeetBtn/Label";

    /// <summary>The room between the marks and the text, as the row's children are spaced.</summary>
    const int MarkGap = 10;

    /// <summary>The unmet mark's place beside the button.</summary>
    Vector3 _unMeetPosition;

    /// <summary>The text's room beside the button, and the wider room that a mark alone leaves it.</summary>
    Rect _besideButton,
        _besideMark;

    public DemandItemVO? vo { get; protected set; }

    /// <summary>Runs in place of the button's own action.</summary>
    public Action? FuncOverride { get; set; }

    /// <summary>Scrolls a long list down to its first unmet row, so that a grey button never lacks its reason.</summary>
    public static void ShowFirstUnmet(IEnumerable<DemandItem> rows, ScrollView list)
    {
        if (rows.FirstOrDefault(row => row.vo is { IsEnough: false }) is { } unmet)
            list.MoveBy(new(0, Math.Max(0, list.Rect.Bottom - unmet.Node.WidgetBounds(list.Node).Bottom)));
    }

    public virtual void OnFunctionButtonClick()
    {
        if (vo == null || vo.Function is UpgradeFunction.Meet or UpgradeFunction.UnMeet)
            return;
        if (FuncOverride != null)
            FuncOverride();
        else if (vo.Function == UpgradeFunction.Jump)
            JumpTo(vo.Type);
        else if (vo.Function == UpgradeFunction.GetMore)
            OfferMore(vo);
        else
            ShowRunningResearch();
    }

    public virtual void InitView(DemandItemVO vo)
    {
        this.vo = vo;
        var isBuilding = vo.ItemSubType == 0;
        Trans[ResIcon].activeSelf = !isBuilding;
        Trans[BuildIcon].activeSelf = isBuilding;
        Trans[isBuilding ? BuildIcon : ResIcon].spriteName = vo.Icon ?? "";
        Trans[DemandLabel].text = vo.IsEnough ? vo.Demand ?? "" : $"[FF0024]{vo.Demand}[-]";
        ShowState(vo);
    }

    protected override void OnInit()
    {
        _unMeetPosition = Trans[UnMeetMark].transform.LocalPosition;
        _besideButton = Trans[DemandLabel].label.RectInParent;
        _besideMark = _besideButton with
        {
            Width = Trans[MeetMark].sprite.RectInParent.Left - MarkGap - _besideButton.Left,
        };
        Trans[FunctionButton].onClick = OnFunctionButtonClick;
    }

    /// <summary>
    /// Draws the two marks and the button. Without the button the text reaches the mark, so that a longer language's
    /// "Üniversite Sv 1" stands on one line.
    /// </summary>
    protected void ShowState(DemandItemVO demand)
    {
        var caption = demand.IsEnough ? null : CaptionKey(demand.Function);
        Trans[DemandLabel].label.SetRect(caption == null ? _besideMark : _besideButton);
        Trans[MeetMark].activeSelf = demand.IsEnough;
        Trans[UnMeetMark].activeSelf = !demand.IsEnough;
        Trans[UnMeetMark].transform.LocalPosition =
            caption == null ? Trans[MeetMark].transform.LocalPosition : _unMeetPosition;
        Trans[FunctionButton].activeSelf = caption != null;
        if (caption != null)
            Trans[FunctionLabel].text = UIUtil.XLAT(caption);
    }

    static string? CaptionKey(UpgradeFunction function) =>
        function switch
        {
            UpgradeFunction.Jump => "Skip",
            UpgradeFunction.GetMore => "GainMore",
            UpgradeFunction.ResearchAcce => "Accelerate",
            _ => null,
        };

    static void JumpTo(BuildType type)
    {
        AppFacade.Instance.SendNotification(NotifyPublic.HIDE_BUILD_UPGRADE);
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, type);
    }

    static void OfferMore(DemandItemVO demand) =>
        AppFacade.Instance.SendNotification(
            QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW,
            new QuickBuyMsgBody(demand.ItemSubType) { ownNum = demand.OwnNum, needNum = demand.NeedNum }
        );

    static void ShowRunningResearch()
    {
        TechMgr.Instance.GetResearchingInfo(out var techId, out var progress);
        AppFacade.Instance.SendNotification(TechNotifyPublic.ShowResearchDetailPopup, techId, progress);
    }
}
