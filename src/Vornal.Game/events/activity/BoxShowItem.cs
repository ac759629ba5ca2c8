using System.Globalization;
using Vornal.PB.Table;

/// <summary>One reward item: its icon in its quality's frame, its name and its count.</summary>
public class BoxShowItem : UIBase
{
    public const string DefaultIcon = ItemIcon.Default;

    const string NameLbl = "awardNameLbl";
    const string NumLbl = "awardNumLbl";
    const string Frame = "iconSpr";

    /// <summary>An item that the table lacks leaves the entry as it was.</summary>
    public void UpdateView(ItemField item)
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData(item.ItemID) is not { } row)
            return;
        Trans[Frame + "/Icon"].spriteName = ItemIcon.Of(row.Icon);
        Trans[Frame + "/Quality"].spriteName = DataUtil.GetPropQualityName(row.Quality, false);
        Trans[NumLbl].text = item.Count.ToString(CultureInfo.InvariantCulture);
        CellCount.KeepInside(Trans[NumLbl].label, Trans[Frame].widget);
        ShowName(UIUtil.XLAT(row.Name));
    }

    /// <summary>
    /// The name hangs from below the icon, as high as its lines once it is printed, so that a chest's well of short
    /// names closes up under them. A name too long for the room takes a smaller font in all of it.
    /// </summary>
    void ShowName(string name)
    {
        var label = Trans[NameLbl].gameObject.Require<Label>();
        room ??= label.Height;
        label.Height = room.Value;
        Trans[NameLbl].text = name;
        fitting = label;
    }

    /// <summary>The name's room as laid out, before a name gave some of it back.</summary>
    int? room;

    /// <summary>The name set last, until it has been printed and its label fits its lines.</summary>
    Label? fitting;

    /// <summary>A label lays out its text only once it is on the screen.</summary>
    protected override void OnLateFrame()
    {
        if (fitting is not { IsVisible: true } label)
            return;
        fitting = null;
        if (label.Layout.FontSize == label.FontSize)
            label.Height = Math.Min(label.Height, (int)MathF.Ceiling(label.PrintedSize.Y));
    }

    protected override void OnInit() { }
}
