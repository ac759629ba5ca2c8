using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>An army's lion, if it has one, above a grid of its soldiers.</summary>
public class TowerDisplaySoldier : Component
{
    public const string PrefabPath = "Prefabs/UI/Panel/Tower/TowerDisplaySoldier";

    Table table => Node.Require("table").Require<Table>();
    Grid grid => Node.Require("table/grid").Require<Grid>();
    Widget wrap => Node.Require<Widget>();
    LionItem lionItem => Node.Require("table/itemLion").Require<LionItem>();
    UITransform soldierItem => new(Node.Require("table/grid/itemSoldier"));

    /// <summary>Adds rows and removes none, so a widget is drawn once.</summary>
    /// <param name="pid">The lion's owner.</param>
    /// <param name="exact">False marks the counts as estimates.</param>
    public void Draw(PetInfo? petInfo, List<SoldierInfo>? list, int pid, bool exact)
    {
        lionItem.Node.Active = petInfo != null;
        if (petInfo != null)
        {
            lionItem.InitTrans();
            lionItem.RefreshView(pid, petInfo);
        }
        foreach (var entry in (list ?? []).OrderBy(RankOf))
            soldierItem.CopyInto<SoldierItem>(grid.Node).Refresh(entry, exact);
        grid.Reposition();
        table.Reposition();
        wrap.Height = (int)table.Node.WidgetBounds(Node).Height;
    }

    static (int, int) RankOf(SoldierInfo entry) =>
        TableDataMgr.GetTable<SoldierTable>().GetData(entry.cfg_id) is { } row ? (-row.Lv, row.SortType) : default;
}
