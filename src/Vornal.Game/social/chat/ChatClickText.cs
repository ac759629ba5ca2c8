/// <summary>A place on the map, x:y, which a full chat text underlines in blue and lets the player tap.</summary>
public class ChatClickText : ChatMergeUnitBase
{
    const string LinkColor = "4f8dc1";

    public override string PrefabPath => GameDefine.UIPathDefine.ChatMergeClickLabel;

    public Label Label => Node.Get<Label>()!;

    /// <summary>Whether a tap on it counts.</summary>
    public bool boxEnable { get; set; } = true;

    public int X { get; private set; }

    public int Y { get; private set; }

    /// <returns>False when it did not fit and the layout stopped.</returns>
    public bool SetText(ChatMergeTools layout, string value, int x, int y)
    {
        (X, Y) = (x, y);
        var isFull = layout.showType == (int)ChatMergeShowType.ChatMain;
        Label.UsesMarkup = isFull;
        Label.Text = isFull ? "[" + LinkColor + "][u]" + value + "[/u][-]" : value;
        var width = (int)MathF.Ceiling(Label.WidthOf(value));
        if (width > layout.MaxLinWidth - layout.posX && layout.posX > 0 && !layout.NewLine())
            return false;
        Place(layout, width, layout.LineHeight);
        Label.SetSize(new(width, layout.LineHeight));
        boxEnable = isFull;
        Label.Clicked = isFull ? () => Tapped(layout) : null;
        if (isFull)
            Label.MakeTappable();
        return true;
    }

    void Tapped(ChatMergeTools layout)
    {
        if (boxEnable)
            layout.TellCoordinate(X, Y);
    }
}
