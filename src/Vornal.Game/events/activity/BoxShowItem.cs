using System.Globalization;
using Vornal.PB.Table;

/// <summary>One reward item: its icon in its quality's frame, its name and its count.</summary>
public class BoxShowItem : UIBase
{
    public const string DefaultIcon = ItemIcon.Default;

    /// <summary>An item that the table lacks leaves the entry as it was.</summary>
    public void UpdateView(ItemField item)
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData(item.ItemID) is not { } row)
            return;
        Trans["iconSpr/Icon"].spriteName = ItemIcon.Of(row.Icon);
        Trans["iconSpr/Quality"].spriteName = DataUtil.GetPropQualityName(row.Quality, false);
        Trans["awardNameLbl"].text = UIUtil.XLAT(row.Name);
        Trans["awardNumLbl"].text = item.Count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnInit() { }
}
