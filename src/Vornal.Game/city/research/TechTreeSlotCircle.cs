/// <summary>One technology in its tree.</summary>
public class TechTreeSlotCircle : SlotElement
{
    public Tech? tech { get; private set; }

    public void InitByTech(Tech tech)
    {
        this.tech = tech;
        Transform.LocalPosition = new Vector3(tech.Pos, 0);
        Trans["techIcon"].spriteName = tech.Icon ?? "";
        Trans["nameBg/nameLabel"].text = tech.Name;
        SetElementGray(tech.state == TechState.Unlock);
        ShowCurLevel(tech.CurLevel, tech.MaxLv);
        ShowCountdown();
    }

    public void ShowCurLevel(int curLevel, int maxLv) =>
        Trans["lvCircle/lvLabel"].text = curLevel >= maxLv ? UIUtil.XLAT("Max") : $"{curLevel}/{maxLv}";

    public override void InitGrayObj() =>
        graySprites = [Trans["techIcon"].sprite, Trans["bgCircle"].sprite, Trans["lvCircle"].sprite];

    protected override void OnInit() => InitGrayObj();

    protected override void OnInitEvent() => Trans.Root.onClick = OnBtnClick;

    protected override void OnEnabled()
    {
        TimeDataMgr.Instance.OnSecondEvent += OnSecond;
        ShowCountdown();
    }

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;

    void OnSecond(int serverTime) => ShowCountdown();

    void ShowCountdown()
    {
        var countdown = ResearchCountdown.Of(tech?.progress);
        var isRunning = tech?.state == TechState.Researching && countdown.IsRunning;
        Trans["progress"].activeSelf = isRunning;
        Trans["effectBind"].activeSelf = isRunning;
        if (isRunning)
            countdown.ShowOn(Trans["progress"]);
    }

    void OnBtnClick()
    {
        if (tech is { state: TechState.Unlock or TechState.Normal })
            AppFacade.Instance.SendNotification(TechNotifyPublic.ShowToResearchPopup, tech.TechID);
        else if (tech != null)
            AppFacade.Instance.SendNotification(TechNotifyPublic.ShowResearchDetailPopup, tech.TechID, tech.progress);
    }
}
