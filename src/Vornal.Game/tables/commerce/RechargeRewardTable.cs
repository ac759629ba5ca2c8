/*
 * Fills the base class's ID index from the decoded rows; the queries are inherited.
 */
namespace Vornal.PB.Table;

/// <summary>Gold packs.</summary>
public sealed class RechargeRewardTable : TableBase<RechargeRewardPB, RechargeRewardData>
{
    public override void LoadTable(RechargeRewardData data) => Init(data.rechargeRewardPB);
}
