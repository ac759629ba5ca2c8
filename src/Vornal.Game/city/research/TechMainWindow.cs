/*
 * Draws the university's screen from two fields, the researched technology's id and its timer,
 * both set by RefreshView. OnInit spawns one circle per configured tree and keeps it in slotMap,
 * which HandleEffect later walks to mark the tree of the running research. While the window is
 * enabled, a tick each second redraws the countdown from the same fields, so time passes without a
 * new RefreshView. Clicks on a circle are handled by the circle itself, and the detail button
 * sends the id and timer on as a notification.
 */
using Vornal.PB.Proto;

/// <summary>The university: its trees on a circle, and the research under way.</summary>
public class TechMainWindow : UIFullScreen, IPoolRelease
{
    const string CircleNode = "circleNode";
    const string NoResearch = "noResearchLab";
    const string Researching = "researchingNode";
    /// <summary>
    /// A technology's id divided by this gives its tree: 302 / 100 is 3.
    /// </summary>
    const int TechsPerTree = 100;
    const float tweenTime = 0.5f;

    readonly Dictionary<int, TechMainSlotCircle> slotMap = [];
    int techId;
    TimeInfo? workProgress;

    /// <summary>
    /// Built anew on each read, so it follows workProgress; without a timer both times are 0.
    /// </summary>
    ResearchCountdown Countdown => new(workProgress?.StartTime ?? 0, workProgress?.TotalTime ?? 0);

    /// <param name="techId">0 while nothing is being researched.</param>
    public void RefreshView(int techId, TimeInfo? progress)
    {
        (this.techId, workProgress) = (techId, progress);
        HandleEffect();
        handleProgress();
    }

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[CircleNode]);

    protected override void OnInit()
    {
        // Zip pairs the two lists by position, so tree 3 goes with "Resources"; the lists must
        // keep the same order and length.
        foreach (var (tree, name) in TechMgr.CfgTreeList.Zip(TechMgr.CfgTreeDescList))
        {
            var slot = UIUtil.Spawn<TechMainSlotCircle>(GameDefine.UIPathDefine.TechMainSlotCircle, Trans[CircleNode]);
            if (slot == null)
                continue;
            slot.InitByTree(tree, name);
            slotMap[tree] = slot;
        }
        Trans[CircleNode].GetComponent<UICircle>()?.TweenToDestination(tweenTime);
        SetTitleName("Top/NameLabel", "University");
        Trans[Researching]["detailBtn"].text = UIUtil.XLAT("Detail", isBold: true, isUpper: true);
    }

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans[Researching]["detailBtn"].onClick = OnDetail;
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled, so a hidden window does not tick. The countdown is redrawn at
        // once, because the next tick may be up to a second away.
        TimeDataMgr.Instance.OnSecondEvent += OnSecond;
        ShowCountdown();
    }

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;

    protected override void OnPreClose() => Broadcast(PreClose);

    void HandleEffect()
    {
        // With techId 0 the quotient is 0, which no configured tree has, so every mark goes out.
        foreach (var (tree, slot) in slotMap)
            slot.SetEffect(tree == techId / TechsPerTree);
    }

    void handleProgress()
    {
        ShowCountdown();
        // Leaves the old icon and texts in place when idle; ShowCountdown has already hidden their
        // node.
        if (techId == 0 || TechMgr.Instance.GetTech(techId) is not { } tech)
            return;
        var node = Trans[Researching];
        node["techIcon"].spriteName = tech.Icon ?? "";
        node["lvCircle/lvLabel"].text = tech.GetLvString();
        node["nameBg/nameLabel"].text = tech.Name;
        node["descLabel"].text = tech.Desc;
    }

    void OnSecond(int serverTime) => ShowCountdown();

    void ShowCountdown()
    {
        // Exactly one of the two nodes is shown. When the time runs out the idle node appears,
        // even if techId is still set.
        var isRunning = techId != 0 && Countdown.IsRunning;
        Trans[Researching].activeSelf = isRunning;
        Trans[NoResearch].activeSelf = !isRunning;
        if (isRunning)
            Countdown.ShowOn(Trans[Researching]["progress"]);
    }

    void OnDetail()
    {
        if (workProgress == null)
            return;
        // The detail popup takes a Progress, so the TimeInfo is copied back into one.
        var timer = new Progress
        {
            begin_time = workProgress.StartTime,
            pass_time = workProgress.PassTime,
            total_time = workProgress.TotalTime,
        };
        AppFacade.Instance.SendNotification(TechNotifyPublic.ShowResearchDetailPopup, techId, timer);
    }
}
