/// <summary>One skill in the soldier detail popup.</summary>
public class SoldierSkillItem : UIBase
{
    const string IconSprite = "Icon";
    const string NameLabel = "Name";
    const string DescLabel = "Desc";

    /// <summary>
    /// Name and Desc are language keys and are translated here, while Icon is a sprite name and
    /// goes in unchanged.
    /// </summary>
    public void InitView(SoldierSkill skill)
    {
        Trans[IconSprite].spriteName = skill.Icon;
        Trans[NameLabel].text = UIUtil.XLAT(skill.Name);
        Trans[DescLabel].text = UIUtil.XLAT(skill.Desc);
    }
}
