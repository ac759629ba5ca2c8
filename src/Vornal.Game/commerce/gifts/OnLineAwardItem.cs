using Vornal.PB.Table;

/// <summary>A cell of a reward: the item's icon in its quality frame, its value, and how many.</summary>
public class OnLineAwardItem : UIBase
{
    const string Icon = "Icon";
    const string Quality = "Quality";
    const string CountLab = "CountBg/CountLab";
    const string ValueBg = "ValueBg";
    const string ValueLab = "ValueBg/ValueLab";

    /// <summary>The item shown.</summary>
    public int awardId { get; private set; }

    /// <param name="kvField">The item's id and its count.</param>
    public void UpdateView(KvField kvField)
    {
        awardId = kvField.Key;
        var row = TableDataMgr.GetTable<ItemTable>().GetData(kvField.Key);
        Trans[Icon].spriteName = ItemIcon.Of(row?.Icon);
        Trans[Quality].spriteName = DataUtil.GetPropQualityName(row?.Quality ?? 1);
        var value = row?.ArtFont ?? "";
        Trans[ValueBg].activeSelf = value != "";
        Trans[ValueLab].text = UIUtil.GetBoldBBCodeString(DataUtil.IconTag(value));
        // "X20000", in plain digits as the cell's form gives them.
        Trans[CountLab].text = UIUtil.GetBoldBBCodeString(
            "X" + kvField.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        CellCount.KeepInside(Trans[CountLab].label, Trans.Root.widget);
    }

    /// <summary>
    /// Shows the rewards from <paramref name="skip"/> on in a window's fixed cells, one a cell, and hides the cells left
    /// over.
    /// </summary>
    public static void Fill(UITransContainer trans, string[] cells, IReadOnlyList<KvField> rewards, int skip = 0)
    {
        for (var k = 0; k < cells.Length; k++)
        {
            var shown = k + skip < rewards.Count;
            trans[cells[k]].activeSelf = shown;
            if (shown)
                trans[cells[k]].gameObject.Require<OnLineAwardItem>().UpdateView(rewards[k + skip]);
        }
    }

    /// <summary>Names the item.</summary>
    public void OnGoodsBtn()
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData(awardId) is { } row)
            UIMgr.Instance.Toast(UIUtil.XLAT(row.Name));
    }

    protected override void OnInitEvent() => Trans.Root.onClick = OnGoodsBtn;
}
