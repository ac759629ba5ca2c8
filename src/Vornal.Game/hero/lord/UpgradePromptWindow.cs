using Vornal.PB.Table;

/// <summary>The level the lord has reached, with the power gained, the skill points and the items it brings.</summary>
public class UpgradePromptWindow : UIPopup
{
    public const string ConfirmBtn = "confirmBtn";

    const string Level = "bgTexture/container/dkSpr/magLbl";
    const string Power = "bgTexture/container/powerSpr/powerLbl";
    const string PowerAdd = "bgTexture/container/powerSpr/powerLbl/powerAddLbl";
    const string SkillPoint = "bgTexture/container/skillPointSpr/skillPointLbl";
    const string SkillPointAdd = "bgTexture/container/skillPointSpr/skillPointLbl/skillPointAddLbl";
    const string Portrait = "bgTexture/container/iconTexture";
    const string GetBtn = "bgTexture/getBtn";

    static readonly string[] items =
    [
        "bgTexture/awards/grid/Item",
        "bgTexture/awards/grid/Item1",
        "bgTexture/awards/grid/Item2",
        "bgTexture/awards/grid/Item3",
        "bgTexture/awards/grid/Item4",
        "bgTexture/awards/grid/Item5",
    ];

    int showlevel;
    HeroExpPB? hero;
    HeroExpPB? hero1;

    /// <summary>The reward of reaching a level lies in the row of the level before.</summary>
    public void UpdateView(int level)
    {
        showlevel = level;
        Trans[Level].text = level.ToString(LanguageTag.CurrCultureInfo);
        var levels = TableDataMgr.GetTable<HeroExpTable>();
        (hero, hero1) = (levels.GetDataById(level - 1), levels.GetDataById(level));
        if (hero == null)
            return;
        var gained = (hero1?.AddAttribute?.Value ?? 0) - (hero.AddAttribute?.Value ?? 0);
        Trans[PowerAdd].text = "+" + DataUtil.NumberFormat(gained);
        var rewards = hero.Reward?.Kv ?? [];
        Trans[SkillPointAdd].text = "+" + DataUtil.NumberFormat(rewards.Count == 0 ? 0 : rewards[0].Value);
        if (LordPortrait.Of(UserDataMgr.Instance.IconID) is { } picture)
            Trans[Portrait].texture.Sprite = picture;
        UpdateAwards();
    }

    public void UpdateAwards() => OnLineAwardItem.Fill(Trans, items, hero?.Reward?.Kv ?? [], skip: 1);

    public void OnGetBtn() => OnMaskClick();

    protected override void OnInit()
    {
        Trans["bgTexture/awards/fenGeSpr/awardsLbl"].text = UIUtil.XLAT("Reward");
        Trans["bgTexture/getBtn/getLbl"].text = UIUtil.XLAT("Confirm");
        Trans[Power].text = UIUtil.XLAT("Power");
        Trans[SkillPoint].text = UIUtil.XLAT("SkillPoint");
        Trans[GetBtn].onClick = OnGetBtn;
    }

    /// <summary>Closing asks for the next level that the lord has gained since.</summary>
    protected override void OnMaskClick()
    {
        Broadcast(ConfirmBtn);
        if (showlevel < UserDataMgr.Instance.Level)
            AppFacade.Instance.SendNotification(NotifyPublic.PLAYER_YOGRADE_MSG_POPUP, showlevel + 1);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
