/*
 * Stores the decoded material rows by ID for the inherited lookups.
 */
namespace Vornal.PB.Table;

/// <summary>Forging materials.</summary>
public sealed class StuffTable : TableBase<StuffPB, StuffData>
{
    public override void LoadTable(StuffData data) => Init(data.stuffPB);
}
