/*
 * Shows one technology and re-judges it each second. RefreshView stores the technology and its
 * countdown, then calls OnSecond itself; after that the server clock calls it while the popup is
 * enabled. OnSecond picks between the full layout, the running layout and closing.
 */
using Vornal.PB.Proto;

/// <summary>A technology under research or at its highest level. It closes when it is neither any longer.</summary>
public class TechResearchDetailPopup : TechPopup
{
    public const string CoinBtnClick = "CoinBtnClick";
    public const string PropBtnClick = "PropBtnClick";

    const string Running = "popBg/ingNode";

    Tech? tech;
    ResearchCountdown countdown;

    /// <param name="workProgress">Counts only if the technology has no timer of its own.</param>
    public void RefreshView(int techId, Progress? workProgress)
    {
        tech = TechMgr.Instance.GetTech(techId);
        // An unknown id leaves tech null, so the next tick closes the popup.
        if (tech == null)
            return;
        countdown = ResearchCountdown.Of(tech.progress ?? workProgress);
        ShowTech(tech, Running + "/nextLvValueLab");
        // Draws the first state without waiting for a tick; it may already close the popup here.
        OnSecond(TimeDataMgr.Instance.ServerTime);
    }

    public void OnSecond(int serverTime)
    {
        // Checked before the countdown, since a technology at its highest level stays on show
        // although no time is running.
        var isFull = tech?.state == TechState.Full;
        SetFullNode(isFull);
        if (isFull)
            return;
        if (tech == null || !countdown.IsRunning)
        {
            ActiveClose();
            return;
        }
        countdown.ShowOn(Trans[Running + "/progress"]);
        // Worked out again on each tick, because the price follows the time left.
        Trans[Running + "/coinAcceBtn/coinNumLab"].text = GoldPrice.Plain(GoldPrice.OfTime(countdown.RemainTime));
    }

    public void SetFullNode(bool full)
    {
        Trans["popBg/fullNode"].activeSelf = full;
        Trans[Running].activeSelf = !full;
        Trans["popBg/UpgradeArrow"].activeSelf = !full;
        Trans["popBg/NextLevel"].activeSelf = !full;
    }

    public void ActiveClose() => UIMgr.Instance.PopUI(this);

    protected override void OnInitEvent()
    {
        base.OnInitEvent();
        Trans[Running + "/coinAcceBtn"].onClick = () => Broadcast(CoinBtnClick);
        Trans[Running + "/propAcceBtn"].onClick = () => Broadcast(PropBtnClick);
    }

    protected override void OnEnabled() => TimeDataMgr.Instance.OnSecondEvent += OnSecond;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;
}
