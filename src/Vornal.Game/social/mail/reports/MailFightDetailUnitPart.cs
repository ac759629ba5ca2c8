using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One unit of a side: its name, the heads of its columns and a row for each kind of soldier it brought.</summary>
public class MailFightDetailUnitPart : FindNoder
{
    static readonly string[] Heads = ["SoldierNum", "KillNum", "LossNum", "HurtNum", "LiveNum"];

    string[] txt45Labels = [];
    Widget wrap = null!;

    public void Set5Labs()
    {
        foreach (var (index, head) in Trans["head"].gameObject.Children.Index())
            if (index < txt45Labels.Length && head.Get<Label>() is { } label)
                label.Text = txt45Labels[index];
    }

    public void DrawPart(FightUnit unit, List<SoldierRecord>? totalRecord)
    {
        Set5Labs();
        Trans["unitName"].text = Markup.Escape(unit.name ?? "");
        if (totalRecord is not { Count: > 0 })
            return;
        unit.soldier_record.Sort(Order);
        foreach (var entry in unit.soldier_record)
        {
            Trans["item"].CopyInto<MailFightDetailSoldierPart>(Trans["itemGrid"]).DrawPart(entry, totalRecord);
        }
        Trans["itemGrid"].grid.Reposition();
        UpdateWrapWidget();
    }

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    /// <summary>Higher levels first; at one level, by the table's order. A kind that the table lacks stands anywhere.</summary>
    public static int Order(SoldierRecordRate one, SoldierRecordRate other)
    {
        var soldiers = TableDataMgr.GetTable<SoldierTable>();
        if (soldiers.GetData(one.cfg_id) is not { } first || soldiers.GetData(other.cfg_id) is not { } second)
            return 0;
        return first.Lv != second.Lv ? second.Lv.CompareTo(first.Lv) : first.Sort.CompareTo(second.Sort);
    }

    protected override void OnInit()
    {
        wrap = ReportWrap.Of(Node);
        txt45Labels = [.. Heads.Select(key => UIUtil.XLAT(key))];
    }
}
