namespace Vornal.Widgets;

/// <summary>
/// Gives the room that a vertical scroll view's rows leave empty to a picture above it in the same window, such as its
/// banner, so that a short list leaves no hole. The picture grows downwards and keeps what stands on it at its foot;
/// all that lies between the picture and the view moves down as far, and the view keeps its lower edge. A picture
/// below the view grows upwards instead, and the view keeps its upper edge, so that nothing above the rows moves as
/// the list grows and shrinks. An empty view lends nothing, since it has a notice of its own to show; one that plans for
/// longer lists than it shows lends as for them, and what it sets aside from its content covers what the rows leave.
/// The drawings on the picture grow with it, so that a taller picture shows a closer scene and not more sky; the
/// picture grows no further than they can, between its sides and what else stands on it and would be covered by them.
/// </summary>
public sealed class RoomForRows : Component
{
    /// <summary>Shorter changes are not worth a move.</summary>
    const float Least = 1;

    /// <summary>How far the edge of a frame around the view may lie beyond the view's own for the frame to follow it.</summary>
    const float FrameEdge = 40;

    float lent;
    (Element Picture, SceneObject Window)? found;
    Element? filler;
    Art? art;

    /// <summary>The name of the picture, anywhere in the view's window.</summary>
    public string Picture { get; set; } = "Banner";

    /// <summary>How much the picture may grow, as a share of its own height.</summary>
    public float MostGrowth { get; set; } = 1;

    /// <summary>
    /// The height of the rows to make room for, when the view shows several lists in turn, as tabs do: that of the
    /// longest, so that the picture and all between it and the view stay where they are whichever list is shown. With
    /// 0 the room follows the rows shown.
    /// </summary>
    public float Planned { get; set; }

    /// <summary>
    /// Whether the child that the view sets aside shows while the view shows no rows. A window whose empty list has a
    /// notice of its own, outside the view, turns it off, so that the two do not stand on each other.
    /// </summary>
    public bool AsideWhenEmpty { get; set; } = true;

    /// <summary>
    /// The name of the view's own notice of an empty list, where it stands among the rows: it takes the rows' place in
    /// the room that the view lends, but it is no row beside which to set aside the child that fills what rows leave.
    /// </summary>
    public string Notice { get; set; } = "";

    protected override void OnLateFrame()
    {
        if (Node.Get<ScrollView>() is not { } view || view.IsMoving)
            return;
        var filler = FindFiller(view);
        if (Find() is var (picture, window))
        {
            var pad = view.Pad.Total.Y;
            var rows = Rows(Node, filler?.Node, notice: "") is { } shown ? shown.Height + pad : 0;
            var needed = Math.Max(rows, Planned > 0 ? Planned + pad : 0);
            var room = view.Height + lent;
            art ??= Art.Of(picture);
            var most = (picture.Height - lent) * Math.Min(MostGrowth, art.MostGrowth);
            var wanted = needed <= 0 ? 0 : Math.Clamp(room - needed, 0, most);
            if (MathF.Abs(wanted - lent) >= Least)
                Lend(view, picture, window, MathF.Round(wanted) - lent);
        }
        if (filler != null)
            Fill(view, filler);
    }

    (Element, SceneObject)? Find()
    {
        if (found is { } known)
            return known;
        var window = Node;
        while (window.Parent is { } parent && parent.Get<WidgetRoot>() == null)
            window = parent;
        var picture = window.Tree(includeInactive: false).FirstOrDefault(node => node.Name == Picture)?.Get<Element>();
        return found = picture == null ? null : (picture, window);
    }

    /// <summary>The height of the rows and of the view's padding; 0 if it shows none.</summary>
    internal static float RowsHeight(SceneObject viewNode) =>
        Rows(viewNode, except: null, notice: "") is { } rows
            ? rows.Height + viewNode.Require<ScrollView>().Pad.Total.Y
            : 0;

    /// <summary>Where the rows lie in the view's space; null if it shows none.</summary>
    static Rect? Rows(SceneObject viewNode, SceneObject? except, string notice)
    {
        Rect? rows = null;
        foreach (var child in viewNode.Children.Where(child => child.Active && child != except && child.Name != notice))
        {
            var bounds = child.WidgetBounds(viewNode);
            if (bounds.Height > 0)
                rows = rows?.Union(bounds) ?? bounds;
        }
        return rows;
    }

    /// <summary>
    /// The child that the view sets aside from its content covers the room that the rows leave, from the view's gap below
    /// them to its padding at the foot. Its children are versions of what it shows, the largest first: the first that
    /// fits inside its padding is shown, and it hides when none does.
    /// </summary>
    Element? FindFiller(ScrollView view) =>
        view.Aside == "" ? null
        : filler?.Node.Name == view.Aside ? filler
        : filler = Node.Children.FirstOrDefault(child => child.Name == view.Aside)?.Get<Element>();

    void Fill(ScrollView view, Element filler)
    {
        var inner = view.Pad.Inside(view.Rect);
        var shown = Rows(Node, filler.Node, Notice);
        if (shown == null && !AsideWhenEmpty)
        {
            Show(filler.Node, false);
            return;
        }
        var top = shown is { } rows ? Math.Max(rows.Bottom - view.Gap, inner.Bottom) : inner.Top;
        var room = Rect.FromCorners(inner.Min, new Vector2(inner.Right, top));
        var content = filler.Pad.Inside(room).Size;
        var (versions, fitted) = (0, false);
        foreach (var child in filler.Node.Children)
        {
            if (child.Get<Element>() is not { } version)
                continue;
            versions++;
            var fits = !fitted && version.Width <= content.X && version.Height <= content.Y;
            fitted |= fits;
            Show(child, fits);
        }
        Show(filler.Node, versions == 0 ? room.Height >= Least : fitted);
        if (filler.Node.Active)
            filler.SetRect(room);
    }

    static void Show(SceneObject node, bool shown)
    {
        if (node.Active != shown)
            node.Active = shown;
    }

    void Lend(ScrollView view, Element picture, SceneObject window, float more)
    {
        var pictureRect = picture.Rect.Transformed(picture.Node.MatrixTo(window));
        var viewRect = view.Rect.Transformed(Node.MatrixTo(window));
        var under = pictureRect.Top <= viewRect.Bottom + Least;
        var (upper, lower) = under ? (viewRect.Bottom, pictureRect.Top) : (pictureRect.Bottom, viewRect.Top);
        // Hidden things move too, so that one shown later, such as a timer, is not left behind on the picture.
        var between = window.Tree(includeInactive: true).Where(node => IsBetween(node, upper, lower)).ToList();
        var away = new Vector2(0, under ? more : -more);
        foreach (var node in between.Where(node => !between.Any(other => other != node && node.IsWithin(other))))
            node.Transform.LocalXY += away;
        ShrinkFrames(window, picture, viewRect, under, more);

        // What stands on the picture keeps its place against the picture's foot.
        var placeBefore = picture.Transform.LocalXY;
        var rect = picture.RectInParent;
        picture.SetRect(
            under
                ? rect with
                {
                    Height = rect.Height + more,
                }
                : rect with
                {
                    Y = rect.Y - more,
                    Height = rect.Height + more,
                }
        );
        var shift = (under ? Vector2.Zero : new Vector2(0, -more)) - (picture.Transform.LocalXY - placeBefore);
        foreach (var child in picture.Node.Children)
            child.Transform.LocalXY += shift;

        art?.Follow(picture);

        var clip = view.RectInParent;
        if (under)
            view.SetRect(clip with { Y = clip.Y + more, Height = clip.Height - more });
        else
        {
            view.SetRect(clip with { Height = clip.Height - more });
            foreach (var child in Node.Children)
                child.Transform.LocalXY -= new Vector2(0, more);
        }
        lent += more;

        bool IsBetween(SceneObject node, float upper, float lower)
        {
            if (node.Get<Element>() is not { } element || node == picture.Node || node == Node)
                return false;
            if (
                node.IsWithin(picture.Node)
                || node.IsWithin(Node)
                || picture.Node.IsWithin(node)
                || Node.IsWithin(node)
            )
                return false;
            var bounds = element.Rect.Transformed(node.MatrixTo(window));
            return bounds.Top <= upper + Least && bounds.Bottom >= lower - Least;
        }
    }

    /// <summary>
    /// A sheet or well that holds the view and shares its edge towards the picture gives up the room with it, so that
    /// the grown picture shows above it and is not hidden behind it. What lies on such a frame keeps its place.
    /// </summary>
    void ShrinkFrames(SceneObject window, Element picture, Rect viewRect, bool under, float more)
    {
        for (var node = Node.Parent; node != null && node != window; node = node.Parent)
        {
            if (node.Get<Element>() is not { } frame || picture.Node.IsWithin(node))
                continue;
            var rect = frame.Rect.Transformed(node.MatrixTo(window));
            var edge = under ? viewRect.Bottom - rect.Bottom : rect.Top - viewRect.Top;
            if (edge < -Least || edge > FrameEdge)
                continue;
            var before = node.Transform.LocalXY;
            var inParent = frame.RectInParent;
            frame.SetRect(
                under
                    ? inParent with
                    {
                        Y = inParent.Y + more,
                        Height = inParent.Height - more,
                    }
                    : inParent with
                    {
                        Height = inParent.Height - more,
                    }
            );
            var moved = node.Transform.LocalXY - before;
            foreach (var child in node.Children)
                child.Transform.LocalXY -= moved;
        }
    }

    /// <summary>
    /// The drawings that stand on a picture, as they were laid out: pictures with no text or control on them, narrower
    /// than the picture, such as a building or a soldier, but not a band. They grow with the picture about a point of
    /// its foot that keeps the room to either side of them in proportion, as far as they fit in the room across: between
    /// the picture's sides and what stands beside them and is drawn before them, which they would cover.
    /// </summary>
    sealed class Art
    {
        /// <summary>
        /// The fewest texels to a unit of the screen at which a drawing still shows its art's second level of detail,
        /// half its size, at which art is drawn for a window. Shown larger, a card samples the finest level, and holds it
        /// for the drawing's whole page at four times the memory: a soldier and a lion grown on the march's banner held
        /// three pages so, about 35 MB, where the look wants such figures at about 1.3 times their size.
        /// </summary>
        const float LeastDetail = 1.45f;

        readonly List<(SceneObject Node, Vector2 Place, Vector2 Scale)> drawings = [];
        readonly float height;
        readonly (float Left, float Right) span;
        readonly (float Left, float Right) room;

        Art(Element picture)
        {
            var (rect, node) = (picture.Rect, picture.Node);
            height = rect.Height;
            var foot = new Vector2(rect.Center.X, rect.Bottom);
            var (drawn, others) = (new List<Rect>(), new List<Rect>());
            // What comes after the last drawing is drawn over them, and so does not bound them.
            var last = node.Children.ToList().FindLastIndex(IsDrawing);
            foreach (var child in node.Children.Take(last + 1))
            {
                if (child.Get<Element>() is not { } element)
                    continue;
                var bounds = element.Rect.Transformed(child.MatrixTo(node)).Offset(-foot);
                if (bounds.Width >= rect.Width * 0.9f)
                    continue;
                if (IsDrawing(child))
                {
                    drawings.Add((child, child.Transform.LocalXY - foot, child.Transform.LocalScale));
                    if (child.Active)
                        drawn.Add(bounds);
                }
                else if (child.Active)
                    others.Add(bounds);
            }
            if (drawn.Count == 0)
                return;
            span = (drawn.Min(bounds => bounds.Left), drawn.Max(bounds => bounds.Right));
            room = (
                others
                    .Where(other => other.Right <= span.Left)
                    .Select(other => other.Right)
                    .Append(-rect.Width / 2)
                    .Max(),
                others.Where(other => other.Left >= span.Right).Select(other => other.Left).Append(rect.Width / 2).Min()
            );
        }

        /// <summary>
        /// How much the picture may grow for its drawings to grow with it, as far as they fit and keep the detail that
        /// their art is drawn in; unbounded without any.
        /// </summary>
        public float MostGrowth =>
            span.Right > span.Left
                ? Math.Max(0, Math.Min((room.Right - room.Left) / (span.Right - span.Left), MostDetailed()) - 1)
                : float.MaxValue;

        /// <summary>
        /// How far the drawings may grow, as a share of their size, before one shows fewer texels to a unit than
        /// <see cref="LeastDetail"/>, as they stand now: code may dress one in another picture. A page that a drawing
        /// shows in its finest level already, as a soft glow drawn coarser or an icon shown large, costs no more for the
        /// others on it grown.
        /// </summary>
        float MostDetailed()
        {
            var most = float.MaxValue;
            foreach (var (node, _, scale) in drawings)
            {
                if (Texels(node, scale) is not var (texture, texels) || texels < LeastDetail)
                    continue;
                var finest = false;
                foreach (var (other, _, otherScale) in drawings)
                    finest |= Texels(other, otherScale) is var (page, fewer) && page == texture && fewer < LeastDetail;
                if (!finest)
                    most = MathF.Min(most, texels / LeastDetail);
            }
            return most;
        }

        /// <summary>The page of a drawing and the most texels that it shows to a unit along either axis, as laid out.</summary>
        static (Texture Page, float Texels)? Texels(SceneObject node, Vector2 scale)
        {
            if (!node.Active || node.Get<Image>() is not { Sprite: { } sprite } image)
                return null;
            var mode = image.ModeOf(sprite);
            if (mode == ImageMode.Tiled)
                return null;
            var (rect, size) = (image.Rect, sprite.Size);
            var shown =
                mode switch
                {
                    ImageMode.Fit => rect.Fitted(size).Size,
                    ImageMode.Cover => size * MathF.Max(rect.Width / size.X, rect.Height / size.Y),
                    _ => rect.Size,
                } * scale;
            var texels = MathF.Max(sprite.Region.Width / shown.X, sprite.Region.Height / shown.Y);
            return float.IsFinite(texels) ? (sprite.Texture, texels) : null;
        }

        public static Art Of(Element picture) => new(picture);

        public void Follow(Element picture)
        {
            if (span.Right <= span.Left)
                return;
            var rect = picture.Rect;
            var foot = new Vector2(rect.Center.X, rect.Bottom);
            var grown = Math.Clamp(rect.Height / height, 1, 1 + MostGrowth);
            var (before, after) = (span.Left - room.Left, room.Right - span.Right);
            var across =
                before + after > 0 ? room.Left + (room.Right - room.Left) * before / (before + after) : span.Left;
            var pivot = new Vector2(across, 0);
            foreach (var (node, place, scale) in drawings)
            {
                node.Transform.LocalXY = foot + pivot + (place - pivot) * grown;
                node.Transform.LocalScale = scale * grown;
            }
        }

        static bool IsDrawing(SceneObject node) =>
            node.Get<Image>() is { } image
            && image is not Button
            && node.GetInTree<Label>(includeInactive: true) == null
            && node.GetInTree<Button>(includeInactive: true) == null;
    }
}
