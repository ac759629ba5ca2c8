using Vornal.PB.Table;

/// <summary>The level that the lion has reached: its power there, the skill that it unlocks and what it brings.</summary>
public class LionUpgradePromptPopup : LevelUpPrompt
{
    const string PowerWell = "bgTexture/container/powerSpr";
    const string Skill = "bgTexture/container/skillPointSpr";
    const string SkillLabel = "bgTexture/container/skillPointSpr/skillPointLbl";
    const string SkillName = "bgTexture/container/skillPointSpr/skillPointLbl/skillPointAddLbl";

    LionLvPB? cfg;
    float powerHeight;

    /// <summary>Without the level's row only the number changes.</summary>
    public void UpdateView(int level)
    {
        ShowLevel(level);
        if (LionDataCenter.Instance.CurrentCoat() is { } coat)
            Trans["bgTexture/container/iconTexture"].sprite.Sprite = coat;
        if (TableDataMgr.GetTable<LionLvTable>().GetData(level) is not { } row)
            return;
        cfg = row;
        Trans[PowerAdd].text = UIUtil.Format("[b]+{0}[-]", row.Power?.Value ?? 0);
        var skill =
            row.UnlockSkillID == 0 ? null : TableDataMgr.GetTable<LionSkillTypeTable>().GetData(row.UnlockSkillID);
        Trans[Skill].activeSelf = skill != null;
        // A level that unlocks no skill shows its power alone, level with the middle of the lion's well.
        var power = Trans[PowerWell].transform;
        power.LocalXY = power.LocalXY with { Y = skill != null ? powerHeight : 0 };
        if (skill != null)
            Trans[SkillName].text = UIUtil.XLAT(skill.Name, isBold: true);
        UpdateAwards();
    }

    public void UpdateAwards() => ShowAwards(cfg?.Reward?.Kv ?? []);

    protected override void OnInit()
    {
        base.OnInit();
        powerHeight = Trans[PowerWell].transform.LocalXY.Y;
        Trans[AwardsTitle].text = UIUtil.XLAT("LevelupPanel_ItemTitle", isBold: true, isUpper: true);
        Trans[GetLabel].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        Trans[Power].text = UIUtil.XLAT("LionPower", isBold: true);
        Trans[SkillLabel].text = UIUtil.XLAT("Unlock", isBold: true);
    }

    /// <summary>Closing asks for the next level that the lion has reached since.</summary>
    protected override void OnMaskClick()
    {
        base.OnMaskClick();
        if (LionDataCenter.Instance.GetCurLion() is { } lion && showlevel < lion.level)
            AppFacade.Instance.SendNotification(LionNotifyPublic.OnLionLvUp, showlevel + 1);
    }
}
