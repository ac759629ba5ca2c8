using Vornal.PB.Table;
using Vornal.Widgets;

/// <summary>One member's place in the donation ranking: a cup for the first three, the number after them.</summary>
public class UnionDonateRankItem : LoopItem
{
    public override void InitView(int Index)
    {
        if (UnionDonateRankProxy.Instance.GetItemDataByIndex(Index - 1) is { } entry)
            RefreshView(entry.icon_id, Index, entry.player_name, entry.score, entry.user_id);
    }

    /// <summary>A portrait that the table lacks leaves the portrait, cup and mark of the row as they were.</summary>
    public void RefreshView(int IconID, int Rank, string Name, int Donate, int UserID)
    {
        Trans["RankLbl"].text = UIUtil.Format("{0}", Rank);
        Trans["NameLbl"].text = UIUtil.Format("[B]{0}[-]", Markup.Escape(Name));
        Trans["DonateLbl"].text = DataUtil.NumberFormat(Donate);
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(IconID) is not { } image)
        {
            Debuger.LogError("UnionDonateRankItem SetViewData() No Find Icon Data! {0}", IconID);
            return;
        }
        Trans["IconSpr"].spriteName = image.Icon;
        SetRanking(Rank);
        EnableTip(UserDataMgr.Instance.IsSelf(UserID));
    }

    public void SetRanking(int Ranking)
    {
        var cup = Ranking is >= 1 and <= 3;
        Trans["RankLbl"].activeSelf = Trans["FlagSpr"].activeSelf = !cup;
        Trans["CupSpr"].activeSelf = cup;
        if (cup)
            Trans["CupSpr"].spriteName = UIUtil.Format("TY_JiangBei0{0}", Ranking);
    }

    public void EnableTip(bool visible) => Trans["Tip"].activeSelf = visible;
}
