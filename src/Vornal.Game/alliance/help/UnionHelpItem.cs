/*
 * Fills one row of the help list from UnionHelpDataMgr and sends the help when its button is
 * tapped. Rows are counted from 1, the player's own requests first: with 2 own ones, row 2 is the
 * last own and row 3 the first of another member. InitView picks the request and keeps its member
 * and building, which OnHelpBtn sends later.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;
using Vornal.Widgets;

/// <summary>One open request: who asks, for what, and how far it is helped; a button for another member's.</summary>
public class UnionHelpItem : LoopItem
{
    public int userId { get; private set; }
    public int buildId { get; private set; }

    static UnionHelpDataMgr Help => UnionHelpDataMgr.Instance;

    public override void InitView(int index)
    {
        var isOwn = index <= Help.MyHelpInfoDic.Count;
        // An index past the end of the store finds no request, and the row is left untouched.
        if ((isOwn ? Help.GetMyHelpInfo(index) : Help.GetHelpInfo(index)) is not { } pack)
            return;
        Trans["helpBtn"].activeSelf = !isOwn;
        (userId, buildId) = (pack.user_id, pack.build_id);
        // The name is escaped because it stands inside bold markup; brackets in it could otherwise
        // be read as tags.
        Trans["nameLbl"].text = UIUtil.Format("[B]{0}[-]", Markup.Escape(pack.player_name));
        Trans["helpDetailsLbl"].text = DetailOf(pack);
        var (num, max) = (pack.proportion?.num ?? 0, pack.proportion?.max ?? 0);
        // The cast keeps the fraction, so 2 of 5 gives 0.4 where whole numbers would give 0. A
        // missing proportion counts as 0 of 0 and shows an empty bar.
        Trans["helpBgSdr"].progressBarValue = max == 0 ? 0 : (double)num / max;
        Trans["helpBgSdr/helpFgLbl"].text = UIUtil.Format("{0}/{1}", num, max);
    }

    /// <summary>The request stays until the server confirms the help.</summary>
    public void OnHelpBtn() => UnionProxy.Instance.SendHelpMemberReq(userId, buildId);

    protected override void OnInit()
    {
        Trans["helpBtn/helpLbl"].text = UIUtil.XLAT("Help", isBold: true);
        Trans["helpBtn"].onClick = OnHelpBtn;
    }

    static string DetailOf(UnionHelpPack pack)
    {
        // The text for healing names no building, so the table is not searched for one.
        var building = pack.help_type == UnionHelpType.Heal ? "" : BuildingName(pack.build_type);
        switch (pack.help_type)
        {
            case UnionHelpType.Upgrade:
                return UIUtil.Format(UIUtil.XLAT("Help_Txt01"), pack.build_lv, building);
            case UnionHelpType.Dismantle:
                return UIUtil.Format(UIUtil.XLAT("Help_Txt03"), pack.build_lv, building);
            case UnionHelpType.Heal:
                return UIUtil.XLAT("Help_Txt02");
            case UnionHelpType.Research:
                // For research, build_lv holds the id of the technology, not a level.
                if (TableDataMgr.GetTable<TechTypeTable>().GetDataByTechId(pack.build_lv) is { } tech)
                    return UIUtil.Format(UIUtil.XLAT("Help_Txt04"), UIUtil.XLAT(tech.NameKey));
                Debuger.LogError("UnionHelpItem HelpType() No Find TechID {0}", pack.build_lv);
                return "";
            default:
                return "";
        }
    }

    static string BuildingName(int buildType) =>
        TableDataMgr.GetTable<BuildTable>().GetData(buildType) is { } row ? UIUtil.XLAT(row.Name) : "";
}
