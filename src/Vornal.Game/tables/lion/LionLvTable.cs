/*
 * Passes the decoded level rows to the base class's ID index.
 */
namespace Vornal.PB.Table;

/// <summary>The lion's levels.</summary>
public sealed class LionLvTable : TableBase<LionLvPB, LionLvData>
{
    public override void LoadTable(LionLvData data) => Init(data.pbs);
}
