/*
 * Copies a template line into one of two grids for each bonus that has a value and a table row.
 * The private Draw fills one side and returns how many lines it made; DrawPart adds the two counts
 * to decide between hiding the block and fitting its frame. OnInit must have run first, because it
 * finds the frame that is fitted.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Each side's bonuses to its troops, the reader's on the left; hidden when neither side has one.</summary>
public class MailFightSoldierAttrs : FindNoder
{
    const string Head = "head";
    const string Item = "item";

    Widget wrap = null!;

    public void SetHead(string title) => Trans[Head].text = title;

    public void DrawPart(MailFightReportWnd2.LRInfos lr)
    {
        // Both grids are filled before the test, so one side's bonuses are enough: 2 lines on the
        // left and 0 on the right keep the block open.
        var made = Draw(lr.left?.army_attrs, "grid1") + Draw(lr.right?.army_attrs, "grid2");
        if (made == 0)
            Node.Active = false;
        else
            UpdateWrapWidget();
    }

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    protected override void OnInit() => wrap = ReportWrap.Of(Node);

    int Draw(List<AttrKV>? bonuses, string gridPath)
    {
        var made = 0;
        foreach (var bonus in bonuses ?? [])
        {
            // Skipped bonuses are not counted, so a side whose values are all zero counts as
            // having none.
            if (bonus.value == 0 || TableDataMgr.GetTable<AttributeTable>().GetData(bonus.id) is not { } row)
                continue;
            var line = Trans[Item].CopyInto(Trans[gridPath]);
            line["leftLab"].text = UIUtil.XLAT(row.Name);
            line["rightLab"].text = UIUtil.GetAttrString(row.Index, bonus.value);
            made++;
        }
        Trans[gridPath].grid.Reposition();
        return made;
    }
}
