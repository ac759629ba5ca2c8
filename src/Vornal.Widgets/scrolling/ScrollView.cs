namespace Vornal.Widgets;

/// <summary>
/// A clipping panel whose content the player drags. Scrolling moves the node and shifts the clip the other way, so the
/// node's local position is the distance scrolled: zero as the layout has it.
/// </summary>
public class ScrollView : Panel
{
    const float Friction = 3.5f;
    const float FrictionPastTheEnd = 24;
    const float ReturnStrength = 12;
    const float TopSpeed = 3600;
    const float RestSpeed = 10;
    const float FlingSpeed = 300;
    const float WheelSpeed = 140 * Friction;
    const float BarWidth = 6;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    float? springStrength;
    bool isCoasting;
    bool mayOverscroll;
    (int Tree, Vector2 Position, Rect Bounds) measured = (-1, default, default);

    public ScrollView() => Clips = true;

    public Movement Movement { get; set; }

    /// <summary>The end of the content that shows at the start, and to which short content clings.</summary>
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether the content springs back when it has been moved past its end.</summary>
    public bool SpringsBack { get; set; } = true;

    /// <summary>Whether the player can move it. If not, taps beside its content reach what lies behind.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>The thumb at the right edge, drawn while a vertical view has more than fits.</summary>
    public Sprite? Bar { get; set; }

    /// <summary>How far the content would reach past its widgets if a list built all its rows. Only the bar counts it.</summary>
    [NotCopied]
    public Insets Unbuilt { get; set; }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || isCoasting || springStrength != null;

    /// <summary>The local position that the latest spring aimed at.</summary>
    public Vector2 SpringTarget { get; private set; }

    public Action? DragStarted { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>Raised on every change of the scrolled distance.</summary>
    public Action? Moved { get; set; }

    /// <summary>Raised when a drag, a fling or a spring has come to rest.</summary>
    public Action? Stopped { get; set; }

    /// <summary>
    /// The name of a child that lies in the view but is no part of its content, such as a notice that covers the room
    /// below short rows: the view neither measures it nor scrolls to it.
    /// </summary>
    public string Aside { get; set; } = "";

    /// <summary>The widgets inside and the padding around them, in the view's own space.</summary>
    public Rect ContentBounds => Pad.Outside(Node.WidgetBounds(exceptName: Aside));

    /// <summary>The move that would bring the content back inside the view; zero if it is there.</summary>
    public Vector2 Overshoot
    {
        get
        {
            var (low, high) = Leeway();
            return Vector2.Clamp(Vector2.Zero, low, high) * Freedom;
        }
    }

    internal CenterSnap? Snap { get; set; }

    /// <summary>1 on each axis along which it moves.</summary>
    internal Vector2 Freedom => new(Movement == Movement.Vertical ? 0 : 1, Movement == Movement.Horizontal ? 0 : 1);

    /// <summary>Moves the content at once.</summary>
    public void MoveBy(Vector2 distance)
    {
        if (distance == Vector2.Zero)
            return;
        Transform.LocalXY += distance;
        ClipOffset -= distance;
        Moved?.Invoke();
    }

    /// <summary>Stops, and moves the node to a local position at once.</summary>
    public void MoveTo(Vector2 position)
    {
        Stop();
        MoveBy(position - Transform.LocalXY);
    }

    /// <summary>Glides the node to a local position. The stronger, the sooner.</summary>
    public void SpringTo(Vector2 position, float strength = 8)
    {
        Stop();
        (SpringTarget, springStrength) = (position, strength);
    }

    /// <summary>Shows a part of the content: 0 is its left or top end, 1 its right or bottom end.</summary>
    public void ScrollTo(float x, float y)
    {
        Stop();
        var (low, high) = Leeway();
        MoveBy(Vector2.Lerp(low, high, new Vector2(1 - x, y)) * Freedom);
    }

    /// <summary>Shows the start of the content.</summary>
    public void ResetPosition() => ScrollTo(ContentPivot.Fraction().X, 1 - ContentPivot.Fraction().Y);

    /// <summary>Shows the vertical end of the content that lies opposite its start.</summary>
    public void ResetPositionAnother() => ScrollTo(ContentPivot.Fraction().X, ContentPivot.Fraction().Y);

    /// <summary>Brings content that lies past its end back inside the view.</summary>
    public void KeepInside(bool atOnce = true)
    {
        if (atOnce)
            MoveBy(Overshoot);
        else
            SpringTo(Transform.LocalXY + Overshoot, ReturnStrength);
    }

    public void Stop() => (velocity, springStrength, isCoasting) = (Vector2.Zero, null, false);

    public override void SetRect(Rect rect)
    {
        SetSize(rect.Size);
        ClipCenter = rect.PointAt(Pivot) - Transform.LocalXY - ClipOffset;
    }

    /// <summary>Makes the present place the one of zero scrolling.</summary>
    internal void ReturnToOrigin()
    {
        foreach (var child in Node.Children)
            child.Transform.LocalXY += Transform.LocalXY;
        ClipCenter += Transform.LocalXY;
        Transform.LocalXY = Vector2.Zero;
    }

    internal bool Follows(Vector2 direction) => Freedom[Math.Abs(direction.X) > Math.Abs(direction.Y) ? 0 : 1] > 0;

    /// <summary>Halts a fling under the finger, and tells whether there was one.</summary>
    internal bool Hold()
    {
        var wasFlung = mayOverscroll && velocity.Length() > FlingSpeed;
        velocity = Vector2.Zero;
        return wasFlung;
    }

    internal void BeginDrag()
    {
        Stop();
        IsDragging = mayOverscroll = true;
        DragStarted?.Invoke();
    }

    internal void Drag(Vector2 screenDistance)
    {
        if (!IsDragging || Node.GetInParents<WidgetRoot>() is not { } root)
            return;
        var distance = Vector2.TransformNormal(screenDistance, root.Node.MatrixTo(Node)) * Freedom;
        draggedThisFrame += distance;
        var resists = SpringsBack && Snap == null;
        var before = resists ? Overshoot : Vector2.Zero;
        MoveBy(distance);

        // Past the end the content follows the finger at half its pace.
        if (resists)
            MoveBy((Overshoot - before) / 2);
    }

    internal void EndDrag()
    {
        if (!IsDragging)
            return;
        (IsDragging, isCoasting) = (false, true);
        Snap?.Settle(velocity / Friction / 2);
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches)
    {
        var direction = Movement == Movement.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        if (Snap != null)
        {
            Snap.Step(direction * Math.Sign(notches));
            return;
        }
        velocity += direction * notches * WheelSpeed;
        (springStrength, isCoasting, mayOverscroll) = (null, true, false);
    }

    protected override void OnFrame()
    {
        var seconds = Runtime.Delta;
        if (seconds <= 0)
            return;
        if (IsDragging)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 1 - Decay(30, seconds));
        else if (springStrength is { } strength)
            Spring(strength, seconds);
        else if (isCoasting)
            Coast(seconds);
        draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisabled() => IsDragging = false;

    /// <summary>
    /// The column in which the thumb runs, in the view's own space, while a vertical view has more than fits: what the
    /// rows leave free at their right.
    /// </summary>
    public Rect? BarTrack
    {
        get
        {
            if (Bar == null || Movement != Movement.Vertical)
                return null;
            if (measured.Tree != Runtime.TreeVersion || measured.Position != Transform.LocalXY)
                measured = (Runtime.TreeVersion, Transform.LocalXY, ContentBounds);
            if (measured.Bounds.Height <= Rect.Height + 1)
                return null;
            var track = new Insets(0, 8, 3, 8).Inside(Opening);
            return new Rect(track.Right - BarWidth, track.Y, BarWidth, track.Height);
        }
    }

    /// <summary>Draws over the content.</summary>
    internal void DrawBar(DrawList list, Ink ink)
    {
        if (BarTrack is not { } track || Bar == null)
            return;
        var (view, content) = (Rect, Unbuilt.Outside(measured.Bounds).Union(Rect));
        var length = Math.Max(4 * BarWidth, track.Height * view.Height / content.Height);
        var bottom = (track.Height - length) * (view.Bottom - content.Bottom) / (content.Height - view.Height);
        list.Picture(Bar, new Rect(track.X, track.Y + bottom, BarWidth, length), ink.Paint(Color.White));
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    /// <summary>The least and the greatest move that leave the view filled.</summary>
    (Vector2 Low, Vector2 High) Leeway()
    {
        var (view, content) = (Rect, ContentBounds);
        content = content.Aligned(Vector2.Max(content.Size, view.Size), ContentPivot);
        var low = view.Max - content.Max;
        return (low, Vector2.Max(low, view.Min - content.Min));
    }

    void Spring(float strength, float seconds)
    {
        var remaining = SpringTarget - Transform.LocalXY;
        var arrives = remaining.Length() < 0.5f;
        if (arrives)
            Stop();
        MoveBy(arrives ? remaining : remaining * (1 - Decay(strength, seconds)));
        if (arrives)
            Stopped?.Invoke();
    }

    void Coast(float seconds)
    {
        velocity = Vector2.Clamp(velocity, new Vector2(-TopSpeed), new Vector2(TopSpeed));
        MoveBy(velocity * seconds);
        var back = SpringsBack ? Overshoot : Vector2.Zero;
        velocity *= Decay(back == Vector2.Zero ? Friction : FrictionPastTheEnd, seconds);
        var isBack = !mayOverscroll || back.Length() < 0.5f;
        MoveBy(isBack ? back : back * (1 - Decay(ReturnStrength, seconds)));
        if (!isCoasting || !isBack || velocity.Length() > RestSpeed)
            return;
        Stop();
        Stopped?.Invoke();
    }
}
