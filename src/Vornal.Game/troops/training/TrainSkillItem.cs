/// <summary>The icon of one skill in the training window.</summary>
public class TrainSkillItem : UIBase
{
    const string IconSprite = "Icon";

    public void InitView(SoldierSkill skill) => Trans[IconSprite].spriteName = skill.Icon;
}
