/// <summary>
/// A run of plain text. What does not fit the rest of its line goes on the next as a further run, broken between
/// words; a run of which nothing fits the rest of a line starts on the next. Its tags are printed as written.
/// </summary>
public class ChatText : ChatMergeUnitBase
{
    static readonly Color ChatMainColor = Color.FromBytes(0x48, 0x31, 0x1C);

    public override string PrefabPath => GameDefine.UIPathDefine.ChatMergeTextLabel;

    public Label Label => Node.Get<Label>()!;

    public override void SetMerge(ChatMergeTools merge)
    {
        base.SetMerge(merge);
        Label.Color = Color.White;
    }

    /// <summary>Lays the text out from where the layout stands.</summary>
    /// <returns>What is left for the next line, or null when all of it was placed or the layout stopped.</returns>
    public string? SetText(ChatMergeTools layout, string value)
    {
        Label.UsesMarkup = false;
        Label.Color = layout.showType == (int)ChatMergeShowType.ChatMain ? ChatMainColor : Color.White;
        var rest = layout.MaxLinWidth - layout.posX;
        var (first, remainder) = layout.Wrap(Label, value, rest);
        if (remainder != null && layout.posX > 0 && ChatMergeTools.SplitsAWord(value, first.Length))
        {
            // Nothing of the run fits whole: it starts on the next line.
            first = "";
            remainder = value;
        }
        Label.Text = first.TrimEnd('\n', '\r');
        Place(layout, first.Length == 0 ? 0 : layout.RunWidth(Label, first), layout.LineHeight);
        return remainder;
    }

    /// <summary>The three dots that end a line cut short; they take no width of the layout.</summary>
    public void SetPoints(ChatMergeTools layout)
    {
        Label.UsesMarkup = false;
        Label.Text = "...";
        Transform.LocalXY = new(layout.posX, layout.posY);
        (unitWidth, unitHeight) = ((int)MathF.Ceiling(Label.WidthOf("...")), layout.LineHeight);
    }
}
