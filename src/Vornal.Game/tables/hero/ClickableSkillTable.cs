/*
 * Indexes the skill rows by ID and filters them by Type, giving an empty list and a warning when
 * none matches.
 */
namespace Vornal.PB.Table;

/// <summary>The active skills that talents unlock.</summary>
public sealed class ClickableSkillTable : TableBase<ClickableSkillPB, ClickableSkillData>
{
    public List<ClickableSkillPB> GetOverviewDataByType(int type) => FindAll(row => row.Type == type, "Type", type);

    public override void LoadTable(ClickableSkillData data) => Init(data.clickableSkillPB);
}
