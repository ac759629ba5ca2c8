/// <summary>One technology in its tree.</summary>
public class TechTreeSlotCircle : TechSlot
{
    public Tech? tech { get; private set; }

    public void InitByTech(Tech tech)
    {
        // Stored first, because the ShowCountdown call below reads the field.
        this.tech = tech;
        Show(tech, outOfReach: tech.state == TechState.Unlock);
        ShowCurLevel(tech.CurLevel, tech.MaxLv);
        ShowCountdown();
    }

    /// <summary>
    /// Level 3 of 10 shows "3/10"; level 10 or above shows the word for the maximum.
    /// </summary>
    public void ShowCurLevel(int curLevel, int maxLv) =>
        Trans["lvCircle/lvLabel"].text =
            curLevel >= maxLv ? UIUtil.XLAT("Max") : string.Create(LanguageTag.CurrCultureInfo, $"{curLevel}/{maxLv}");

    protected override void OnInit() => InitGrayObj();

    /// <summary>
    /// Before InitByTech there is no technology, so the bar stays hidden if the slot is enabled
    /// early.
    /// </summary>
    protected override void ShowCountdown() => ShowCountdown(tech?.progress, tech?.state == TechState.Researching);

    public override void OnBtnClick()
    {
        // Unlock is the grey state, yet it still opens the requirement popup, which lists what is
        // missing. Other states, such as Researching and Full, open the detail popup.
        if (tech is { state: TechState.Unlock or TechState.Normal })
            AppFacade.Instance.SendNotification(TechNotifyPublic.ShowToResearchPopup, tech.TechID);
        else if (tech != null)
            AppFacade.Instance.SendNotification(TechNotifyPublic.ShowResearchDetailPopup, tech.TechID, tech.progress);
    }
}
