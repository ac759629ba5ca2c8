using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A player's row of the personal ranking, with the player's portrait.</summary>
public class DicidualRankItem : GoldRankRow
{
    protected override List<GoldActivityInfo> List => ActivityDataMgr.Instance.MyGoldActivityRankInfo;

    protected override int OwnRank => ActivityDataMgr.Instance.MyGoldRank;

    /// <summary>A portrait that the table lacks leaves the head as it was.</summary>
    protected override void ShowHead(GoldActivityInfo info)
    {
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(info.icon) is { } image)
            Trans["headIconSpr"].spriteName = image.Icon;
    }
}
