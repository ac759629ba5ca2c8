/*
 * Stores the decoded VIP rows by ID for the inherited lookups.
 */
namespace Vornal.PB.Table;

/// <summary>The VIP levels.</summary>
public sealed class VipTable : TableBase<VipPB, VipData>
{
    public override void LoadTable(VipData data) => Init(data.vipPB);
}
