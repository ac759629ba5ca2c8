/// <summary>The attributes that unfold under a card of the equipment list.</summary>
public class EquipLoopItemLower : EquipLoopItem
{
    public const string bg = "content/bg";
    public const string LabelDesc = "content/LabelDesc";
    public const string LabelNumbers = "content/LabelNumbers";

    const string Content = "content";

    /// <summary>Room for five lines, as laid out: the well, and the part around it.</summary>
    (int Part, int Well)? laidOut;

    /// <summary>From the part's top, which the well shares, to the first line; the well ends as far below the last.</summary>
    float linesTop;

    /// <summary>How high the part stands under the card, its well as high as its lines.</summary>
    public int PartHeight => Node.Require<Element>().Height;

    public void UpdateInfo(string desc, string number)
    {
        // Each attribute's line ends in a break; the last prints no blank line below the others, to end the well.
        Trans[LabelDesc].text = desc.TrimEnd('\n');
        Trans[LabelNumbers].text = number.TrimEnd('\n');
        FitLines();
    }

    /// <summary>Takes the place of the card's own: the panel has only its background to tap.</summary>
    protected override void OnInit()
    {
        Trans[bg].AddClickEx(FolderLoopItem, 0);
        var part = Node.Require<Element>();
        laidOut = (part.Height, Trans[bg].widget.Height);
        linesTop = Trans[Content].gameObject.Require<Element>().Rect.Top - Trans[LabelDesc].widget.RectInParent.Top;
    }

    void FitLines()
    {
        if (laidOut is not var (part, well))
            return;
        var lines = MathF.Max(Printed(LabelDesc), Printed(LabelNumbers));
        var spare = (int)MathF.Max(0, well - (linesTop + lines + linesTop));
        Node.Require<Element>().Height = part - spare;
        Trans[Content].gameObject.Require<Element>().Height = part - spare;
        Trans[bg].widget.Height = well - spare;
    }

    float Printed(string path) => Trans[path].gameObject.Require<Label>().PrintedSize.Y;
}
