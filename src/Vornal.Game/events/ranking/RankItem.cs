/*
 * Draws one row of a board from RankDataCenter, as a lord or an alliance depending on rankState.
 * The list calls InitView with an index from 1 whenever the row is to show an entry; it looks up
 * the data, fills the texts and icon, and leaves the cup and own-row mark to InitTipView. The id
 * it keeps tells OnClick whom to open. As rows are reused, whatever depends on the entry must be
 * set both ways.
 */
using System.Globalization;
using Vornal.PB.Table;
using Vornal.Widgets;

/// <summary>One row of a board: a cup for the first three places, the player's own row marked; a tap opens that lord or alliance.</summary>
public class RankItem : LoopItem
{
    /// <summary>
    /// At most one of the two ids is set; 0 means there is nothing to open.
    /// </summary>
    int _userID;
    int _unionID;

    static RankDataCenter Ranks => RankDataCenter.Instance;

    /// <summary>
    /// Both ids are cleared before the lookup, so a row that finds no data ignores taps instead of
    /// opening the entry it showed before.
    /// </summary>
    public override void InitView(int index)
    {
        (_userID, _unionID) = (0, 0);
        int ranking;
        if (Ranks.rankState == RankState.Lord)
        {
            if (Ranks.GetLordRankDataByIndex(index) is not { } row)
                return;
            (_userID, ranking) = (row.UserID, row.Ranking);
            // The name is escaped before the bold tags go round it, so that brackets typed by a
            // player are not read as markup while the tags added here still work.
            Trans["Name_1_Lbl"].text = UIUtil.GetBoldBBCodeString(Markup.Escape(row.PlayerName));
            Trans["Name_2_Lbl"].text = UIUtil.Format("[B][4f8dc1]{0}[-][-]", Markup.Escape(row.UnionAbbr));
            Trans["ValLbl"].text = DataUtil.NumberFormat(row.Val);
            if (TableDataMgr.GetTable<PlayerImageTable>().GetData(row.icon) is { } image)
                Trans["LordFrameSpr/LordIconSpr"].spriteName = image.Icon;
            else
                Debuger.LogError("RankItem InitView() No Find IconData {0}", row.icon);
            // Both icons are switched in each branch, since a reused row may last have shown the
            // other kind.
            Trans["UnionIconSpr"].activeSelf = false;
            Trans["LordFrameSpr"].activeSelf = true;
        }
        else
        {
            if (Ranks.GetUnionRankDataByIndex(index) is not { } row)
                return;
            (_unionID, ranking) = (row.UnionID, row.Ranking);
            Trans["Name_1_Lbl"].text = UIUtil.GetBoldBBCodeString(
                Markup.Escape(DataUtil.TaggedName(row.UnionAbbr, row.UnionName))
            );
            Trans["Name_2_Lbl"].text = UIUtil.Format(
                "[B][4f8dc1]{0}:[-][b5b5b5]{1}[-][-]",
                UIUtil.XLAT("Leader"),
                Markup.Escape(row.UnionLeaderName)
            );
            Trans["ValLbl"].text = DataUtil.NumberFormat(row.Val);
            Trans["UnionIconSpr"].activeSelf = true;
            Trans["UnionIconSpr"].spriteName = UnionDataMgr.Instance.GetFlagName(
                row.Flag.ToString(CultureInfo.InvariantCulture)
            );
            Trans["LordFrameSpr"].activeSelf = false;
        }
        Trans["RankLbl"].text = (ranking + 1).ToString(CultureInfo.InvariantCulture);
        InitTipView(ranking, Trans.Root);
    }

    /// <summary>Marks the player's own row, and gives the first three places their cups.</summary>
    public void InitTipView(int ranking, UITransform node)
    {
        // Both places count from 0. An unplaced player has -1, which matches no placed row.
        node["Tip"].activeSelf = ranking == Ranks.rank;
        // Places 0 to 2 show a cup instead of the number and flag.
        var cup = ranking is >= 0 and <= 2;
        node["RankLbl"].activeSelf = !cup;
        node["CupSpr"].activeSelf = cup;
        node["FlagSpr"].activeSelf = !cup;
        // Place 0 gives TY_JiangBei01 and place 2 gives TY_JiangBei03.
        if (cup)
            node["CupSpr"].spriteName = UIUtil.Format("TY_JiangBei0{0}", ranking + 1);
    }

    protected override void OnInitEvent() => Trans.Root.onClick = OnClick;

    void OnClick()
    {
        // The state is read at the moment of the tap. If it has changed since the row was drawn,
        // the id of the new kind is 0 and nothing opens.
        if (Ranks.rankState == RankState.Lord && _userID != 0)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN, _userID);
        else if (Ranks.rankState != RankState.Lord && _unionID != 0)
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_INFORMATION, _unionID);
    }
}
