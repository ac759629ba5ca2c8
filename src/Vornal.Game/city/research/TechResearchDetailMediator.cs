/*
 * Keeps the id and timer of the technology that the detail popup shows. OpenWindow sets them from
 * the notification, RefreshView renews the timer from TechMgr, and the two button listeners pass
 * on whatever is stored at the time.
 */
using Vornal.PB.Proto;

/// <summary>Shows a running or a completed research, and hands the running one to the speed-up windows.</summary>
public class TechResearchDetailMediator()
    : WindowMediator<TechResearchDetailMediator, TechResearchDetailPopup>(
        GameDefine.UIPathDefine.TechResearchDetailPopup
    )
{
    int techId;
    Progress? workProgress;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [TechNotifyPublic.ShowResearchDetailPopup] = n => n.Receive<int, Progress?>(OpenWindow) };

    public void OpenWindow(int techId, Progress? workProgress)
    {
        (this.techId, this.workProgress) = (techId, workProgress);
        Open(popup => popup.RefreshView(techId, workProgress));
    }

    public void RefreshView()
    {
        if (View is not { } popup || TechMgr.Instance.GetTech(techId) is not { } tech)
            return;
        // From the first refresh on, the technology's own timer replaces the one given at opening,
        // even when it is null.
        workProgress = tech.progress;
        popup.RefreshView(techId, workProgress);
    }

    protected override void AddEvent(TechResearchDetailPopup window)
    {
        // The lambdas read the fields when clicked, so the gold price rests on the time left then,
        // not at opening.
        window.AddListener(
            TechResearchDetailPopup.CoinBtnClick,
            () => SendNotification(TechNotifyPublic.GOLD_FINISH_RESEARCH, ResearchCountdown.Of(workProgress).RemainTime)
        );
        window.AddListener(
            TechResearchDetailPopup.PropBtnClick,
            () => AppFacade.Instance.SendNotification(TechNotifyPublic.RESEARCH_PROP_ACCE, techId, workProgress)
        );
    }
}
