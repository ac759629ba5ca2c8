using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// A titled block of a report that draws one share of a list of items, the base resources or the others, each as a copy
/// of its template; hidden when it draws none.
/// </summary>
public abstract class MailGainPart : FindNoder
{
    const string Head = "head";
    const string GridPath = "grid";
    const string UnknownItem = "配置表错误---->";

    Widget wrap = null!;

    public void SetTitle(string title) => Trans[Head].text = title;

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    protected override void OnInit() => wrap = ReportWrap.Of(Node);

    /// <param name="resources">Whether the block takes the base resources (position type 0) or every other item.</param>
    /// <param name="draw">Fills one entry's copy, with the entry's place in the list; false leaves it uncounted.</param>
    protected void DrawItems<TCell>(
        List<ItemsField> items,
        bool resources,
        UITransform template,
        string noScript,
        Func<TCell, int, ItemsField, ItemPB, bool> draw
    )
        where TCell : class
    {
        var counted = 0;
        foreach (var (index, entry) in items.Index())
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id) is not { } row)
            {
                Debuger.LogError(UnknownItem + entry.item_id.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            if ((row.PosType == 0) != resources)
                continue;
            if (template.gameObject.CopyInto(Trans[GridPath]).Get<TCell>() is not { } cell)
            {
                Debuger.LogError(noScript + typeof(TCell).FullName);
                continue;
            }
            if (draw(cell, index, entry, row))
                counted++;
        }
        if (counted == 0)
        {
            Node.Active = false;
            return;
        }
        Trans[GridPath].grid.Reposition();
        UpdateWrapWidget();
    }
}
