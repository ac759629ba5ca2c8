/// <summary>One page of the storehouse: rows of five cells, of the materials or of every piece owned.</summary>
public class StorageWindow : UIBase
{
    public const string scrollView = "scrollViewBg/scrollView";
    public const string noItemLabel = "noItemLabel";
    public const string table = "scrollViewBg/scrollView/table";

    public static readonly Color activeColor = new(1, 1, 1, 1);
    public static readonly Color deactiveColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Idle rows wait here, while those on show are in the list below. HideCur moves rows from the
    /// list to the queue, and GetAItem takes from the queue before it clones a new one.
    /// </summary>
    readonly Queue<InventoryLoopItem> queue = new();
    readonly List<InventoryLoopItem> list = [];
    InventoryLoopItem? prefab;
    StorageBlockView? lastClickBlock;
    SceneObject? last;
    SceneObject? cur;

    /// <summary>Set in the layout: what the page lists.</summary>
    public Mode mode { get; set; }

    public void Refresh()
    {
        // The rows are about to be refilled, so the remembered cell would no longer stand for the
        // item that was tapped.
        lastClickBlock = null;
        HideCur();
        ResetScrollView();
        var rows = getBagLineNum();
        Trans[noItemLabel].activeSelf = rows < 1;
        if (rows == 0)
            return;
        // Rows count from 1, as GetBlockData expects. The sibling index follows the row number,
        // since a row from the queue may have stood elsewhere before.
        for (var r = 1; r <= rows; r++)
        {
            if (GetAItem() is not { } row)
                continue;
            row.Node.SiblingIndex = r;
            row.Init(r, mode);
            list.Add(row);
        }
        // The table places the new rows first, so that the scroll view returns to the start of the
        // finished layout.
        Trans[table].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>At most one cell of the page is highlighted; the highlighted one tapped again leaves none.</summary>
    public void UpdateHighlights(StorageBlockView? block)
    {
        if (lastClickBlock != null)
        {
            // The old cell is released whichever cell was tapped. If it is the same one, block
            // becomes null and nothing is remembered, so a third tap counts as a first.
            lastClickBlock.OnReleasePress();
            if (lastClickBlock == block)
                block = null;
        }
        lastClickBlock = block;
    }

    public void UpdateEquipingIcon()
    {
        foreach (var row in list)
        foreach (var cell in row.Node.GetAllInTree<StorageBlockView>(includeInactive: true))
            cell.UpdateEquipingIcon();
    }

    public void HideCur()
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var row = list[i];
            row.Node.Active = false;
            // Parked outside the table, a hidden row is no longer among the children that the
            // table lays out.
            ComUtil.AttachIdentity(Trans[scrollView].gameObject, row.Node);
            queue.Enqueue(row);
        }
        list.Clear();
    }

    public void ResetScrollView() => Trans[scrollView].scrollView.ResetPosition();

    public int getBagLineNum()
    {
        var count = mode == Mode.Equip ? EquipDataMgr.Instance.TotalCount : InventoryDataMgr.Instance.TotalCount;
        // Division rounded up: with five to a row, 0 items need 0 rows, 5 need 1 and 6 need 2.
        return (count + EquipUtl.ColNum - 1) / EquipUtl.ColNum;
    }

    /// <summary>
    /// Gives an active row placed under the table, or null when the queue is empty and no row can
    /// be cloned. The caller adds it to the list, without which HideCur could not take it back.
    /// </summary>
    public InventoryLoopItem? GetAItem()
    {
        if (!queue.TryDequeue(out var row))
        {
            if (prefab == null)
                return null;
            row = prefab.Node.Clone().Get<InventoryLoopItem>();
            if (row == null)
                return null;
        }
        ComUtil.AttachIdentity(Trans[table].gameObject, row.Node);
        row.Node.Active = true;
        return row;
    }

    public void CheckBox(SceneObject obj)
    {
        last ??= obj;
        cur = obj;
        // Dimming comes before lighting, so when both are the same object, as on the first call,
        // it ends up lit.
        SimulateDeActive(last, false);
        SimulateDeActive(cur, true);
        last = cur;
    }

    public static void SimulateDeActive(SceneObject obj, bool active)
    {
        var color = active ? activeColor : deactiveColor;
        foreach (var element in obj.GetAllInTree<Image>(includeInactive: true))
            element.Color = color;
        foreach (var label in obj.GetAllInTree<Label>(includeInactive: true))
            label.Color = color;
    }

    public new void OnHide() => Node.Active = false;

    public new void OnShow() => Node.Active = true;

    protected override void OnInit() =>
        prefab = Trans[scrollView].gameObject.Find("BagLoopItem")?.Get<InventoryLoopItem>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[noItemLabel].text = UIUtil.XLAT("ZeroItems");
        Refresh();
    }

    protected override void OnPreClose() => (last, cur) = (null, null);
}
