/// <summary>One technology of the alliance's tree: its icon, name, level, the upgrade's countdown and what a tap does.</summary>
public class UnionTechSlotCircle : TechSlot
{
    /// <summary>
    /// Both colours are parsed in OnInit, which must run before ShowCurLevel uses them.
    /// </summary>
    Color clrGold;
    Color clrGreen;

    /// <summary>
    /// Null until InitByTech; the countdown and the tap both allow for that.
    /// </summary>
    public UnionTech? tech { get; private set; }

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    public void InitByTech(UnionTech tech)
    {
        // Comes first, because ShowCountdown takes its progress and state from the property, not
        // from the parameter.
        this.tech = tech;
        Show(tech, outOfReach: tech.state == UnionTechState.NotOpen);
        ShowCurLevel(tech.CurLevel, tech.MaxLv);
        // Compared only here, so a changed recommendation appears once InitByTech runs again.
        Trans["recommendSpr"].activeSelf = tech.TechID == Research.RecommendTechId;
        ShowCountdown();
        ShowUpgradeIcon(tech.state == UnionTechState.ToUpgrade);
    }

    /// <summary>Green while a level is still to come, gold at the top.</summary>
    public void ShowCurLevel(int curLevel, int maxLv)
    {
        var label = Trans["lvCircle/lvLabel"];
        label.text = UIUtil.Format("{0}/{1}", curLevel, maxLv);
        label.label.Color = curLevel < maxLv ? clrGreen : clrGold;
    }

    public void ShowUpgradeIcon(bool show) => Trans["upgradeIcon"].activeSelf = show;

    /// <summary>Only the server's next word ends the upgrade.</summary>
    protected override void ShowCountdown() => ShowCountdown(tech?.progress, tech?.state == UnionTechState.InUpgrade);

    public override void OnBtnClick()
    {
        // A slot without a technology matches no case, and its tap does nothing.
        switch (tech?.state)
        {
            case UnionTechState.NotOpen:
                // Names the first prerequisite below FullLevel: if the first parent is finished
                // and the second is Normal, the toast names the second. With none unfinished the
                // name is empty.
                UIMgr.Instance.ToastLocked(
                    UIUtil.Format(UIUtil.XLAT("UnionTechUnlock"), " " + Research.GetLockedDependency(tech.TechID))
                );
                break;
            case UnionTechState.Normal:
                AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_DONATE_OP_POPUP, tech.TechID);
                break;
            case UnionTechState.ToUpgrade:
                // SendUpgrade itself checks the permission and that no other upgrade runs, and
                // shows the toast when it refuses.
                Research.SendUpgrade(tech.TechID);
                break;
            case UnionTechState.InUpgrade:
                UIMgr.Instance.Toast(UIUtil.XLAT("InUpgrade"));
                break;
            case UnionTechState.FullLevel:
                AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_DONATE_DISPLAY_POPUP, tech.TechID);
                break;
        }
    }

    protected override void OnInit()
    {
        clrGold = Color.Parse("f5f0b7");
        clrGreen = Color.Parse("30D78B");
        InitGrayObj();
    }
}
