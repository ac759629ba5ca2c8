/*
 * Draws the heading, then one row for each entry of base_res that has an item-table row and a
 * loadable prefab; field_res is accepted but not drawn. Draw stores the exact-or-rough choice in
 * isAbout, which GetAboutValue reads for each count. After the rows are attached, the sizes are
 * settled from the inside out: grid, table, background. ReleaseToPool hands over the grid's node,
 * under which the rows hang.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A titled list of the resources that a report found, exact or rough.</summary>
public class MailDisplayRes : Component, IPoolRelease
{
    public const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailDisplayRes";

    const string NoList = "服务器数据为空。断点查看";
    const string UnknownItem = "物品id错误---id--->";

    bool isAbout;

    Widget baseBg => Node.Require<Widget>();
    Table table => Node.Require("table").Require<Table>();
    CommonHeadBar headBar => Node.Require("table/CommonHeadBar").Require<CommonHeadBar>();
    Grid grid => Node.Require("table/grid").Require<Grid>();

    /// <param name="field_res">What the lord's marches hold in the fields; not shown.</param>
    /// <param name="about">Whether each count is only known roughly.</param>
    public void Draw(
        string? left,
        string? center,
        string? right,
        List<ItemsField>? base_res,
        List<ItemsField>? field_res,
        bool about
    )
    {
        isAbout = about;
        headBar.Set(left, center, right);
        // A null list stops here with the heading already set and nothing laid out. An empty list
        // goes on, adds no rows and still fits the background.
        if (base_res == null)
        {
            Debuger.LogError(NoList);
            return;
        }
        foreach (var (index, entry) in base_res.Index())
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id) is not { } row)
            {
                Debuger.LogError(UnknownItem + entry.item_id.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            var item = ResourceMgr.Instance.LoadObject(MailResDetailItem.PrefabPath)?.Get<MailResDetailItem>();
            if (item == null)
                continue;
            ComUtil.AttachIdentity(grid.Node, item.Node);
            // The index is the place in the list, not a count of rows drawn: if the second of
            // three entries is skipped, the rows get 0 and 2.
            item.Set(index, row.Icon, UIUtil.XLAT(row.Name), "", GetAboutValue(DataUtil.NumberFormat(entry.count)));
        }
        grid.Reposition();
        table.Reposition();
        // Measured only after both repositions, since the bounds depend on where the rows ended
        // up. A height of 120.3 rounds up to 121 and gives 123.
        baseBg.Height = (int)Math.Ceiling(table.Node.WidgetBounds(Node).Height) + 2;
    }

    public string GetAboutValue(string src) => isAbout ? UIUtil.Format("≈{0}", src) : src;

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(grid.Node);
}
