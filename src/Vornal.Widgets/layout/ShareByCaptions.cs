namespace Vornal.Widgets;

/// <summary>
/// Buttons side by side that share their room as their captions need. While every caption fits its button at its full
/// size, the buttons keep the widths that the layout gave them. A caption that needs more widens its button, and the
/// others give up what their own captions and wells leave spare, so that the outer edges and the gaps stay where they
/// were. A button carries along what the layout laid on it, within it or over it, as a price's well; what spans the
/// button, as its caption, widens with it.
/// </summary>
public sealed class ShareByCaptions : Component
{
    /// <summary>What a button keeps of its face on either side of a text that is no caption, as a price's well.</summary>
    const float WellMargin = 20;

    /// <summary>How far from a button's edges the layout may lay what still counts as on it.</summary>
    const float Slack = 1;

    Member[]? members;
    Part[] parts = [];

    /// <summary>What each part showed when the buttons were last shared out: a label its text, else whether it shows.</summary>
    string[] shown = [];

    /// <summary>The paths of the buttons from this node, from left to right, by blanks.</summary>
    public string Buttons { get; set; } = "";

    protected override void OnLateFrame()
    {
        if (members == null)
        {
            members = Find();
            parts = [.. members.SelectMany(member => member.Parts)];
            shown = new string[parts.Length];
        }
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var now = Shown(parts[i]);
            changed |= now != shown[i];
            shown[i] = now;
        }
        if (!changed)
            return;
        var sharing = members.Where(member => member.Button.Node.ActiveInTree).ToArray();
        var widths = Share(
            [.. sharing.Select(member => member.Laid.Width)],
            [.. sharing.Select(member => member.Need())]
        );
        var left = sharing.Length > 0 ? sharing[0].Laid.Left : 0;
        for (var i = 0; i < sharing.Length; i++)
        {
            if (i > 0)
                left += sharing[i].Laid.Left - sharing[i - 1].Laid.Right;
            sharing[i].Place(left, widths[i], Node);
            left += widths[i];
        }
    }

    /// <summary>
    /// The widths that buttons laid out at <paramref name="laid"/> take, whose contents need <paramref name="needs"/>:
    /// the sum stays, a button short of room takes it from those with room to spare, as far as they have it, each in
    /// proportion to what it spares or lacks. A need is taken to the whole pixel above it, since a caption laid a part of a
    /// pixel short of its width prints smaller.
    /// </summary>
    public static int[] Share(float[] laid, float[] needs)
    {
        needs = [.. needs.Select(MathF.Ceiling)];
        var lacking = laid.Zip(needs, (width, need) => Math.Max(0, need - width)).Sum();
        var spare = laid.Zip(needs, (width, need) => Math.Max(0, width - need)).Sum();
        if (lacking <= 0 || spare <= 0)
            return [.. laid.Select(width => (int)width)];
        var given = Math.Min(lacking, spare);
        var widths = new int[laid.Length];
        for (var i = 0; i < laid.Length; i++)
        {
            var (width, need) = (laid[i], needs[i]);
            widths[i] = (int)
                MathF.Round(
                    need > width ? width + (need - width) * given / lacking : width - (width - need) * given / spare
                );
        }
        // What rounding gained or lost goes to the widest, so that the outer edges stay.
        var widest = Array.IndexOf(widths, widths.Max());
        widths[widest] += (int)laid.Sum() - widths.Sum();
        return widths;
    }

    static string Shown(Part part) =>
        !part.Element.Node.ActiveInTree ? ""
        : part.Element is Label label ? label.Text
        : "+";

    Member[] Find()
    {
        var buttons = Buttons
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(path =>
                Node.Find(path)?.Get<Element>() ?? throw new InvalidOperationException($"No button '{path}'.")
            )
            .ToArray();
        var elements = Node.Tree().Select(node => node.Get<Element>()).OfType<Element>().ToList();
        return
        [
            .. buttons.Select(button =>
            {
                var laid = InHere(button);
                var parts = elements
                    .Where(element =>
                        element.Node.IsWithin(button.Node)
                        || !buttons.Any(other => element.Node.IsWithin(other.Node)) && Within(InHere(element), laid)
                    )
                    .Select(element => new Part(element, InHere(element), InHere(element).Width >= laid.Width - Slack));
                return new Member(button, laid, [.. parts]);
            }),
        ];
    }

    Rect InHere(Element element) => element.Rect.Transformed(element.Node.MatrixTo(Node));

    static bool Within(Rect inner, Rect outer) =>
        inner.Left >= outer.Left - Slack
        && inner.Right <= outer.Right + Slack
        && inner.Bottom >= outer.Bottom - Slack
        && inner.Top <= outer.Top + Slack;

    /// <summary>An element that moves with a button, where the layout laid it, and whether it spans the button.</summary>
    sealed record Part(Element Element, Rect Laid, bool Spans);

    sealed record Member(Element Button, Rect Laid, List<Part> Parts)
    {
        /// <summary>The width that the button needs for its captions at their full size and for its other texts.</summary>
        public float Need()
        {
            var need = 0f;
            foreach (var part in Parts)
            {
                if (part.Element is not Label label || !label.Node.ActiveInTree || label.Text == "")
                    continue;
                need = Math.Max(
                    need,
                    label.Capitals
                        ? Laid.Width - part.Laid.Width + label.FullSizeWidth + label.Pad.Total.X
                        : part.Laid.Width + 2 * WellMargin
                );
            }
            return need;
        }

        /// <summary>Lays the button out from <paramref name="left"/>, in the space of the sharing node, and all on it.</summary>
        public void Place(float left, int width, SceneObject space)
        {
            var (shift, wider) = (left + width / 2f - Laid.Center.X, width - Laid.Width);
            // Parents first, so that each part is placed in its parent's space as it now lies.
            foreach (var part in Parts.OrderBy(part => Depth(part.Element.Node)))
            {
                var size = new Vector2(part.Laid.Width + (part.Spans ? wider : 0), part.Laid.Height);
                var rect = Rect.FromCenter(part.Laid.Center + new Vector2(shift, 0), size);
                if (
                    part.Element.Node.Parent is not { } parent
                    || !Matrix3x2.Invert(parent.MatrixTo(space), out var down)
                )
                    continue;
                part.Element.SetRect(rect.Transformed(down));
            }
        }

        static int Depth(SceneObject node) => node.Parent is { } parent ? 1 + Depth(parent) : 0;
    }
}
