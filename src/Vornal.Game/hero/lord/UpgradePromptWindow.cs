using Vornal.PB.Table;

/// <summary>The level the lord has reached, with the power gained, the skill points and the items it brings.</summary>
public class UpgradePromptWindow : LevelUpPrompt
{
    public const string ConfirmBtn = "confirmBtn";

    const string SkillPoint = "bgTexture/container/skillPointSpr/skillPointLbl";
    const string SkillPointAdd = "bgTexture/container/skillPointSpr/skillPointLbl/skillPointAddLbl";
    const string Portrait = "bgTexture/container/iconTexture";

    HeroExpPB? hero;
    HeroExpPB? hero1;

    /// <summary>The reward of reaching a level lies in the row of the level before.</summary>
    public void UpdateView(int level)
    {
        ShowLevel(level);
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

    public void UpdateAwards() => ShowAwards(hero?.Reward?.Kv ?? []);

    protected override void OnInit()
    {
        base.OnInit();
        Trans[AwardsTitle].text = UIUtil.XLAT("Reward");
        Trans[GetLabel].text = UIUtil.XLAT("Confirm");
        Trans[Power].text = UIUtil.XLAT("Power");
        Trans[SkillPoint].text = UIUtil.XLAT("SkillPoint");
    }

    /// <summary>Closing asks for the next level that the lord has gained since.</summary>
    protected override void OnMaskClick()
    {
        Broadcast(ConfirmBtn);
        if (showlevel < UserDataMgr.Instance.Level)
            AppFacade.Instance.SendNotification(NotifyPublic.PLAYER_YOGRADE_MSG_POPUP, showlevel + 1);
    }
}
