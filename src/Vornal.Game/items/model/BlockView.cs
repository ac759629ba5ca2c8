using Vornal.PB.Table;

/// <summary>The item cell of every window: an icon in its quality frame, with a count, a value and a highlight.</summary>
public class BlockView : FindNoder
{
    const string Icon = "Icon";
    const string Quality = "Quality";
    const string CountBg = "CountBg";
    const string CountLab = "CountBg/CountLab";
    const string ValueBg = "ValueBg";
    const string HighLightSpr = "HighLightSpr";

    bool canClick;

    /// <summary>The plates' widths and centres as the layout gave them, in a cell drawn at full size.</summary>
    readonly Dictionary<string, (int Width, Vector2 Center)> laidOutPlates = [];

    /// <summary>The cell's place in its list, from 0.</summary>
    public int Index { get; private set; }
    public ItemBase? data { get; private set; }
    public bool PressState { get; private set; }
    public int itemId { get; private set; }

    /// <summary>Where effects on the cell hang.</summary>
    public Transform effectBind => Trans["HighLightSpr/effectBind"].transform;

    /// <summary>From 1.</summary>
    public int RowIndex => Index / BagMgr.BagViewCol + 1;

    /// <summary>From 0.</summary>
    public int ColIndex => Index % BagMgr.BagViewCol;

    HitArea box => Node.Require<HitArea>();

    /// <summary>A square cell from the UI pool that takes no taps and shows no count.</summary>
    public static BlockView? GetBlockItem(int propId)
    {
        var block = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.BlockItem)?.Get<BlockView>();
        block?.DrawAt(1);
        block?.ShowItem(propId);
        return block;
    }

    /// <summary>
    /// Draws the cell at a scale. Its plates keep the size of their texts, or those of a small cell would be too small
    /// to read, and so also their height and their distance from the cell's edges; they lose from their width what the
    /// cell loses.
    /// </summary>
    public void DrawAt(float scale)
    {
        Transform.LocalScale = new Vector2(scale);
        var lost = new Vector2(Trans.Root.widget.Width, Trans.Root.widget.Height) * (1 - scale);
        foreach (var name in (string[])[ValueBg, CountBg])
        {
            var plate = Trans[name].widget;
            if (!laidOutPlates.TryGetValue(name, out var laidOut))
                laidOutPlates[name] = laidOut = (plate.Width, plate.Transform.LocalXY);
            var towardEdges = new Vector2(MathF.Sign(laidOut.Center.X), MathF.Sign(laidOut.Center.Y));
            plate.Transform.LocalScale = new Vector2(1 / scale);
            plate.Transform.LocalXY = (laidOut.Center - towardEdges * lost / 2) / scale;
            plate.Width = (int)MathF.Round(laidOut.Width - lost.X);
        }
        CellCount.KeepInside(Trans[CountLab].label, Trans.Root.widget);
    }

    /// <summary>A cell that was once made silent stays so.</summary>
    public virtual void InitBlock(ItemBase? itemBase, bool isCircle, int realIndex, bool _canClick)
    {
        Index = realIndex;
        data = itemBase;
        box.Enabled = canClick = _canClick;
        if (!canClick)
            Trans.Root.onClick = null;
        Trans[HighLightSpr].activeSelf = false;
        UpdateItemBase(itemBase, isCircle);
    }

    /// <summary>Shows an item without a count, in a cell that takes no taps.</summary>
    public ItemBase ShowItem(int id, bool isCircle = false)
    {
        var item = new ItemBase(id, ItemType.propItem);
        InitBlock(item, isCircle, 1, false);
        return item;
    }

    public void UpdateItemBase(ItemBase? itemBase, bool isCircle)
    {
        itemId = itemBase?.Id ?? 0;
        Node.Active = itemBase != null;
        if (itemBase == null)
            return;
        Trans[Icon].spriteName = ItemIcon.Of(itemBase.Icon);
        ShowFrame(itemBase.CfgData, isCircle);
        ShowPlate(CountBg, CountLab, itemBase.Count < 1 ? null : Bold(DataUtil.NumberFormat(itemBase.Count)));
        ShowPlate(
            ValueBg,
            ValueBg,
            itemBase.CfgData?.ArtFont is { Length: > 0 } value ? Bold(DataUtil.IconTag(value)) : null
        );
    }

    public void SetCount(int count) => ShowPlate(CountBg, CountLab, count < 1 ? null : DataUtil.NumberFormat(count));

    public void SetCount(string text) => ShowPlate(CountBg, CountLab, text);

    public void OnReleasePress()
    {
        PressState = false;
        Trans[HighLightSpr].activeSelf = false;
    }

    protected override void OnInit()
    {
        Trans[HighLightSpr].activeSelf = false;
        Trans.Root.onClick = OnCkick;
    }

    protected virtual void OnCkick()
    {
        if (!canClick || data == null)
            return;
        Trans[HighLightSpr].activeSelf = true;
        AppFacade.Instance.SendNotification(BagNotifyPublic.BagBlockClick, this);
    }

    static string Bold(string text) => UIUtil.GetBoldBBCodeString(text);

    void ShowFrame(ItemPB? row, bool isCircle)
    {
        Trans[Quality].activeSelf = row != null;
        if (row != null)
            Trans[Quality].spriteName = DataUtil.GetPropQualityName(row.Quality, isCircle);
    }

    void ShowPlate(string plate, string label, string? text)
    {
        Trans[plate].activeSelf = text != null;
        if (text != null)
            Trans[label].gameObject.GetInTree<Label>(includeInactive: true)?.Text = DarkInk.Of(text);
        if (text != null && label == CountLab)
            CellCount.KeepInside(Trans[CountLab].label, Trans.Root.widget);
    }
}
