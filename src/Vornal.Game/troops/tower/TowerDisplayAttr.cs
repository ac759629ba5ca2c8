using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A block of a heading over rows of bonuses or of soldier counts. Drawing adds rows and removes none.</summary>
public class TowerDisplayAttr : Component
{
    public const string PrefabPath = "Prefabs/UI/Panel/Tower/TowerDisplayAttr";

    const string UnknownId = "服务器下发属性id错误！id---->";
    const int BlockWidth = 700;
    const int EmptyHeight = 10;
    const int BackingRise = 32;
    const int BackingSurplus = 40;

    protected CommonHeadBar headBar => Node.Require("table/CommonHeadBar").Require<CommonHeadBar>();
    protected Grid grid => Node.Require("table/grid").Require<Grid>();
    protected Widget wrapSpr => Node.Require<Widget>();
    protected Image gridDiSpr => Node.Require("table/gridDiSpr").Require<Image>();
    protected UITransform miniitem => new(Node.Require("detailMiniItem"));

    /// <param name="exact">False marks each value as an estimate.</param>
    /// <param name="none">The heading's right text in place of <paramref name="right"/> when a list leaves no row.</param>
    public void Draw(string? left, string? center, string? right, List<AttrKV>? list, bool exact, string? none = null)
    {
        headBar.Set(left, center, right);
        var made = DrawRows(
            from bonus in list ?? []
            let row = Known(TableDataMgr.GetTable<AttributeTable>().GetData(bonus.id), bonus.id)
            where row != null && bonus.value != 0
            orderby row.Sort
            select (row.Index, UIUtil.GetAttrString(row.Index, bonus.value)),
            areEstimates: !exact
        );
        if (list != null && made == 0 && none != null)
            headBar.Set(left, center, none);
    }

    /// <param name="exact">The reverse of <see cref="Draw"/>: true marks each count as an estimate.</param>
    public void DrawSolider(string? left, string? center, string? right, List<SoldierInfo>? list, bool exact)
    {
        headBar.Set(left, center, right);
        DrawRows(
            from soldiers in list ?? []
            let row = Known(TableDataMgr.GetTable<SoldierTable>().GetData(soldiers.cfg_id), soldiers.cfg_id)
            where row != null
            select (row.Name, DataUtil.NumberFormat(soldiers.num)),
            areEstimates: exact
        );
    }

    public virtual void ReleaseToPool()
    {
        grid.Node.DestroyChildren();
        wrapSpr.Height = EmptyHeight;
    }

    public virtual void SetGridDiActive(bool active) => gridDiSpr.Node.Active = active;

    /// <summary>Fits the backing to the rows, and the frame to both.</summary>
    public virtual void CaclBgWH()
    {
        gridDiSpr.Transform.LocalXY = grid.Transform.LocalXY + new Vector2(0, BackingRise);
        gridDiSpr.Width = wrapSpr.Width = BlockWidth;
        gridDiSpr.Height = HeightOf(grid.Node) + BackingSurplus;
        wrapSpr.Height = EmptyHeight;
        wrapSpr.Height = HeightOf(Node);
    }

    static int HeightOf(SceneObject node) => (int)Math.Ceiling(node.WidgetBounds().Height);

    static T? Known<T>(T? row, int id)
        where T : class
    {
        if (row == null)
            Debuger.LogError(UnknownId + id.ToString(CultureInfo.InvariantCulture));
        return row;
    }

    /// <returns>The number of rows made.</returns>
    int DrawRows(IEnumerable<(string NameKey, string Value)> rows, bool areEstimates)
    {
        foreach (var (key, value) in rows)
            miniitem.CopyInto<DetailMiniItem>(grid.Node).Set(UIUtil.XLAT(key), "", (areEstimates ? "≈" : "") + value);
        var made = grid.Node.Children.Count;
        SetGridDiActive(made > 0);
        grid.Reposition();
        CaclBgWH();
        return made;
    }
}
