/*
 * Passes the decoded skill rows to the base class, which indexes them by ID.
 */
namespace Vornal.PB.Table;

/// <summary>The lion's skills.</summary>
public sealed class LionSkillTypeTable : TableBase<LionSkillTypePB, LionSkillTypeData>
{
    public override void LoadTable(LionSkillTypeData data) => Init(data.pbs);
}
