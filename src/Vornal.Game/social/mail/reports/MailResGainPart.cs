using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The resources among a list of items, sorted by id, each on its own stripe; hidden when there are none.</summary>
public class MailResGainPart : FindNoder
{
    const string Head = "head";
    const string Item = "item";
    const string GridPath = "grid";
    const string UnknownItem = "配置表错误---->";
    const string NoScript = "prefabPrefabs/UI/Common/MailSystem/MailResDetailItem  lose script----->";

    Widget wrap = null!;

    public void SetTitle(string title) => Trans[Head].text = title;

    public void DrawPart(List<ItemsField> items)
    {
        items.Sort((one, other) => one.item_id.CompareTo(other.item_id));
        var counted = 0;
        foreach (var (index, entry) in items.Index())
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id) is not { } row)
            {
                Debuger.LogError(UnknownItem + entry.item_id);
                continue;
            }
            if (row.PosType != 0)
                continue;
            var copy = Trans[Item].gameObject.Clone();
            ComUtil.AttachIdentity(Trans[GridPath], copy);
            copy.Active = true;
            if (copy.Get<MailResDetailItem>() is not { } line)
            {
                Debuger.LogError(NoScript + typeof(MailResDetailItem).FullName);
                continue;
            }
            line.Set(index, row.Icon, UIUtil.XLAT(row.Name), "", DataUtil.NumberFormat(entry.count));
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

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    protected override void OnInit() => wrap = ReportWrap.Of(Node);
}
