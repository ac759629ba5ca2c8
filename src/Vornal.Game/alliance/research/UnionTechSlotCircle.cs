/// <summary>One technology of the alliance's tree: its icon, name, level, the upgrade's countdown and what a tap does.</summary>
public class UnionTechSlotCircle : SlotElement
{
    Color clrGold;
    Color clrGreen;

    public UnionTech? tech { get; private set; }
    public int remainTime { get; private set; }
    public int totalTime { get; private set; }

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    public void InitByTech(UnionTech tech)
    {
        this.tech = tech;
        Transform.LocalPosition = new Vector3(tech.Pos, 0);
        Trans["techIcon"].spriteName = tech.Icon ?? "";
        Trans["nameBg/nameLabel"].text = tech.Name;
        SetElementGray(tech.state == UnionTechState.NotOpen);
        ShowCurLevel(tech.CurLevel, tech.MaxLv);
        Trans["recommendSpr"].activeSelf = tech.TechID == Research.RecommendTechId;
        OnSecond(TimeDataMgr.Instance.ServerTime);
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

    /// <summary>
    /// Reads the time left from the server's clock, as the city's research does, so that it is right also after the
    /// tree lay hidden; only the server's next word ends the upgrade.
    /// </summary>
    public void OnSecond(int serverTime)
    {
        var countdown = ResearchCountdown.Of(tech?.progress);
        (remainTime, totalTime) = (countdown.RemainTime, countdown.TotalTime);
        var progress = Trans["progress"];
        if (tech?.state == UnionTechState.InUpgrade && remainTime > 0)
        {
            if (!progress.activeSelf)
                progress.activeSelf = Trans["effectBind"].activeSelf = true;
            countdown.ShowOn(progress);
        }
        else if (progress.activeSelf)
            progress.activeSelf = Trans["effectBind"].activeSelf = false;
    }

    public void OnBtnClick()
    {
        switch (tech?.state)
        {
            case UnionTechState.NotOpen:
                UIMgr.Instance.ToastLocked(
                    UIUtil.Format(UIUtil.XLAT("UnionTechUnlock"), " " + Research.GetLockedDependency(tech.TechID))
                );
                break;
            case UnionTechState.Normal:
                AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_DONATE_OP_POPUP, tech.TechID);
                break;
            case UnionTechState.ToUpgrade:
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

    public override void InitGrayObj() =>
        graySprites = [Trans["techIcon"].sprite, Trans["bgCircle"].sprite, Trans["lvCircle"].sprite];

    protected override void OnInit()
    {
        clrGold = Color.Parse("f5f0b7");
        clrGreen = Color.Parse("30D78B");
        InitGrayObj();
    }

    protected override void OnInitEvent() => Trans.Root.onClick = OnBtnClick;

    protected override void OnEnabled() => TimeDataMgr.Instance.OnSecondEvent += OnSecond;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;
}
