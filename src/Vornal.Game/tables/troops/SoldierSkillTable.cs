/*
 * Passes the loaded soldier skill rows to the base table's Init.
 */
namespace Vornal.PB.Table;

/// <summary>The skills of soldiers.</summary>
public sealed class SoldierSkillTable : TableBase<SoldierSkillPB, SoldierSkillData>
{
    public override void LoadTable(SoldierSkillData data) => Init(data.soldierSkillPB);
}
