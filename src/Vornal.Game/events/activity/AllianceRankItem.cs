/*
 * Supplies the shared ranking row with the alliance list, the viewer's alliance rank and a flag
 * sprite; the base row checks the index and calls ShowHead for the entry.
 */
using System.Globalization;
using Vornal.PB.Proto;

/// <summary>An alliance's row of the alliance ranking, with its flag.</summary>
public class AllianceRankItem : GoldRankRow
{
    protected override List<GoldActivityInfo> List => ActivityDataMgr.Instance.UnionGoldActivityRankInfo;

    protected override int OwnRank => ActivityDataMgr.Instance.MyGoldUNionRank;

    protected override void ShowHead(GoldActivityInfo info) =>
        Trans["headIconSpr"].spriteName = UnionDataMgr.Instance.GetFlagName(
            info.icon.ToString(CultureInfo.InvariantCulture)
        );
}
