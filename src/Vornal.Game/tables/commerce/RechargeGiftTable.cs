/*
 * Hands the decoded gift pack rows to the base class, which indexes them by ID.
 */
namespace Vornal.PB.Table;

/// <summary>Paid gift packs.</summary>
public sealed class RechargeGiftTable : TableBase<RechargeGiftPB, RechargeGiftData>
{
    public override void LoadTable(RechargeGiftData data) => Init(data.rechargeGiftPB);
}
