using Vornal.PB.Table;

/// <summary>The level that the lion has reached: its power there, the skill that it unlocks and what it brings.</summary>
public class LionUpgradePromptPopup : UIPopup
{
    const string Level = "bgTexture/container/dkSpr/magLbl";
    const string Power = "bgTexture/container/powerSpr/powerLbl";
    const string PowerAdd = "bgTexture/container/powerSpr/powerLbl/powerAddLbl";
    const string Skill = "bgTexture/container/skillPointSpr";
    const string SkillLabel = "bgTexture/container/skillPointSpr/skillPointLbl";
    const string SkillName = "bgTexture/container/skillPointSpr/skillPointLbl/skillPointAddLbl";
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

    public int showlevel { get; private set; }
    LionLvPB? cfg;

    /// <summary>Without the level's row only the number changes.</summary>
    public void UpdateView(int level)
    {
        showlevel = level;
        Trans[Level].text = level.ToString(LanguageTag.CurrCultureInfo);
        if (TableDataMgr.GetTable<LionLvTable>().GetData(level) is not { } row)
            return;
        cfg = row;
        Trans[PowerAdd].text = UIUtil.Format("[b]+{0}[-]", row.Power?.Value ?? 0);
        var skill =
            row.UnlockSkillID == 0 ? null : TableDataMgr.GetTable<LionSkillTypeTable>().GetData(row.UnlockSkillID);
        Trans[Skill].activeSelf = skill != null;
        if (skill != null)
            Trans[SkillName].text = UIUtil.XLAT(skill.Name, isBold: true);
        UpdateAwards();
    }

    /// <summary>The first entry of a level's rewards stands in front and is never shown.</summary>
    public void UpdateAwards() => OnLineAwardItem.Fill(Trans, items, cfg?.Reward?.Kv ?? [], skip: 1);

    public void OnGetBtn() => OnMaskClick();

    protected override void OnInit()
    {
        Trans["bgTexture/awards/fenGeSpr/awardsLbl"].text = UIUtil.XLAT(
            "LevelupPanel_ItemTitle",
            isBold: true,
            isUpper: true
        );
        Trans["bgTexture/getBtn/getLbl"].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        Trans[Power].text = UIUtil.XLAT("LionPower", isBold: true);
        Trans[SkillLabel].text = UIUtil.XLAT("Unlock", isBold: true);
        Trans[GetBtn].onClick = OnGetBtn;
    }

    /// <summary>Closing asks for the next level that the lion has reached since.</summary>
    protected override void OnMaskClick()
    {
        base.OnMaskClick();
        if (LionDataCenter.Instance.GetCurLion() is { } lion && showlevel < lion.level)
            AppFacade.Instance.SendNotification(LionNotifyPublic.OnLionLvUp, showlevel + 1);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
