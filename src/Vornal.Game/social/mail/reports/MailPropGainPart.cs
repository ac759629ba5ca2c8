using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The items among a list that are no resources, as cells; those of a first kill, at the front, are marked.</summary>
public class MailPropGainPart : FindNoder
{
    const string Head = "head";
    const string BlockItem = "BlockItem";
    const string GridPath = "grid";
    const string FirstKillTag = "firstKillTag";
    const float CellScale = 0.8f;
    const string UnknownItem = "配置表错误---->";
    const string NoScript = "prefabPrefabs/UI/Common/BlockItem  lose script----->";

    Widget wrap = null!;

    public void SetTitle(string title) => Trans[Head].text = title;

    /// <param name="firstNum">How many entries at the front came with a first kill; 0 leaves every mark alone.</param>
    public void DrawPart(List<ItemsField> items, int firstNum)
    {
        var counted = 0;
        foreach (var (index, entry) in items.Index())
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id) is not { } row)
            {
                Debuger.LogError(UnknownItem + entry.item_id);
                continue;
            }
            if (row.PosType == 0)
                continue;
            var copy = Trans[BlockItem].gameObject.Clone();
            ComUtil.AttachIdentity(Trans[GridPath], copy);
            copy.Active = true;
            if (copy.Get<BlockView>() is not { } cell)
            {
                Debuger.LogError(NoScript + typeof(BlockView).FullName);
                continue;
            }
            cell.DrawAt(CellScale);
            cell.InitBlock(new ItemBase(entry.item_id, ItemType.propItem), false, 1, false);
            cell.SetCount(entry.count);
            if (firstNum != 0)
            {
                if (copy.Find(FirstKillTag) is not { } tag)
                    continue;
                tag.Active = index < firstNum;
            }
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
