/*
 * Fills one section of the plan from the table rows of its type. Refresh sorts the rows, copies a
 * cell for each, hands it what TerritoryMgr holds for that plan, and only then lets HandleState
 * choose the cell's look, which reads those values. The filler and the grid layout come last, once
 * the cells exist. Refresh adds cells and removes none, so it expects a freshly copied section, as
 * TerritoryWindow gives it.
 */
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One section of the plan: what it is for, and its buildings two to a row.</summary>
public class TerritoryItem : FindNoder
{
    const string itemTypeDesc = "itemTypeDesc";
    const string descLbl = "itemTypeDesc/lbl";
    const string grid = "grid";
    const string itemBuild = "grid/itemBuild";
    const string itemHolder = "grid/itemHolder";

    static TerritoryMgr Store => TerritoryMgr.Instance;

    public void Refresh(int Type)
    {
        RefreshDesc(Type);
        var rows = Store.GetTableDataByType(Type);
        Store.Sort(rows);
        foreach (var row in rows)
        {
            var item = Trans[itemBuild].CopyInto<TerritoryBuildItem>(Trans[grid].gameObject);
            item.SetTitle(UIUtil.XLAT(TableDataMgr.GetTable<WorldTable>().GetData(row.BuildID)?.Name));
            // The planned building's icon is the default and gives way to that of the standing
            // one, whose cfg_id can differ from the row's BuildID; GetState relies on the same
            // difference.
            var iconId = row.BuildID;
            (item.BuildID, item.PlanID) = (row.BuildID, row.ID);
            if (Store.GetDataByPlanID(row.ID)?.entity is { } building)
            {
                (item.Pos, item.DefendVal) = (new Vector2(building.pos?.x ?? 0, building.pos?.y ?? 0), building.pp);
                iconId = building.cfg_id;
            }
            item.SetBuildSpr(Store.GetIconNameByBuildID(iconId));
            HandleState(Store.GetState(row.ID), item);
        }
        CreateHolder(rows.Count);
        Trans[grid].grid.Reposition();
    }

    public void RefreshDesc(int Type) => Trans[descLbl].text = Store.GetTypeDesc(Type) ?? "";

    public static void HandleState(int State, TerritoryBuildItem Item)
    {
        Action? show = State switch
        {
            TerritoryMgr.NotOpen => Item.EnableNotOpenState,
            TerritoryMgr.CanPlace => Item.EnableCanPlaceState,
            TerritoryMgr.Placed => Item.EnablePlacedState,
            TerritoryMgr.NoGarrison => Item.EnableNoDefenseState,
            TerritoryMgr.Garrisoned => Item.EnableDefenseState,
            _ => null,
        };
        // A state without a case leaves the cell as its template has it.
        show?.Invoke();
    }

    /// <summary>An odd count gets a filler, so that the cells come in pairs.</summary>
    public void CreateHolder(int Count)
    {
        if (Count % 2 == 1)
            Trans[itemHolder].CopyInto<Widget>(Trans[grid].gameObject);
    }

    protected override void OnInit() { }
}
