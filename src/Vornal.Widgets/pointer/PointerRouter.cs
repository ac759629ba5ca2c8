/*
 * Receives raw input, notes the pointer's position and hands the event to the step for its kind,
 * which sends PointerEvents to the nodes concerned. A press opens a gesture whose state lasts
 * through the moves until the release decides whether it was a click. Keys and other input go to
 * the selected text input while it is editing. Tick has to be called repeatedly, since a resting
 * pointer brings no input.
 */
namespace Vornal.Widgets;

/// <summary>Turns raw input into the notifications of the widgets under the pointer.</summary>
public sealed class PointerRouter
{
    const float DragThreshold = 10;
    const double DoubleClickSeconds = 0.35;
    const double LingerSeconds = 1;

    readonly WidgetRoot root;
    Vector2 position;
    Vector2 pressedAt;
    ScrollView? scrolled;
    bool stoppedAFling;
    double hoveredSince;
    (SceneObject? Node, double At) lastClick;

    internal PointerRouter(WidgetRoot root) => this.root = root;

    /// <summary>The node that took the press, until it is released.</summary>
    public SceneObject? Pressed { get; private set; }

    public SceneObject? Hovered { get; private set; }

    /// <summary>The node that was pressed last; if it is an input, it has the keyboard.</summary>
    public SceneObject? Selected { get; private set; }

    public bool IsDragging { get; private set; }

    public void Select(SceneObject? node)
    {
        if (node == Selected)
            return;
        (var former, Selected) = (Selected, node);
        // A handler of Deselect may select yet another node; the check after it then spares this
        // one an outdated Select.
        Send(former, PointerAction.Deselect);
        if (Selected == node)
            Send(node, PointerAction.Select);
    }

    internal void Receive(InputEvent input)
    {
        position = input.Position;
        input.Handled |= input.Kind switch
        {
            InputKind.PointerDown => Press(),
            InputKind.PointerMove => Move(input.Delta),
            InputKind.PointerUp => Release(),
            InputKind.Wheel => Turn(input.Wheel),
            _ => Selected?.Get<TextInput>() is { IsEditing: true } field && field.Receive(input),
        };
    }

    internal void Tick()
    {
        if (Hovered == null || Pressed != null || root.Runtime.Now - hoveredSince < LingerSeconds)
            return;
        // Makes the elapsed time negative, so Linger is sent once until Hover sets a new time.
        hoveredSince = double.PositiveInfinity;
        Send(Hovered, PointerAction.Linger);
    }

    bool Press()
    {
        var hit = root.HitAt(position);
        (Pressed, pressedAt, IsDragging, stoppedAFling) = (hit, position, false, false);
        Hover(hit);
        // No short circuit here: each view around the hit is held, even after one has reported a
        // fling.
        foreach (var view in ScrollViewsAround(hit))
            stoppedAFling |= view.Hold();
        Select(hit);
        Send(hit, PointerAction.Press);
        return hit != null;
    }

    bool Move(Vector2 delta)
    {
        // The first drag covers the whole way since the press: after two moves of 6 in one
        // direction, 12 exceeds the threshold and delta becomes 12.
        if (Pressed != null && !IsDragging && Vector2.Distance(position, pressedAt) > DragThreshold)
            StartDrag(delta = position - pressedAt);
        if (IsDragging)
        {
            Send(Pressed, PointerAction.Drag, delta);
            scrolled.OrNull()?.Drag(delta);
        }
        Hover(root.HitAt(position));
        return Pressed != null;
    }

    void StartDrag(Vector2 direction)
    {
        // If a handler takes the drag, scrolled stays null and no view moves. Otherwise the
        // innermost view that follows the direction gets it, or failing that the innermost.
        IsDragging = true;
        if (Send(Pressed, PointerAction.DragStart, direction).Taken)
            return;
        var views = ScrollViewsAround(Pressed).ToList();
        scrolled = views.Find(view => view.Follows(direction)) ?? views.FirstOrDefault();
        scrolled?.BeginDrag();
    }

    bool Release()
    {
        if (Pressed is not { } node)
            return false;
        // Read before the state is cleared. A drag that scrolled no view still clicks if it ends
        // on the pressed node.
        var isClick = scrolled == null && !stoppedAFling && (!IsDragging || root.HitAt(position) == node);
        (var view, var dragged, scrolled, Pressed, IsDragging) = (scrolled, IsDragging, null, null, false);
        // Handlers from here on find Pressed already null and IsDragging false.
        if (dragged)
            Send(node, PointerAction.DragEnd);
        view.OrNull()?.EndDrag();
        Send(node, PointerAction.Release);
        if (isClick)
            Click(node);
        return true;
    }

    void Click(SceneObject node)
    {
        var now = root.Runtime.RealNow;
        var isSecond = lastClick.Node == node && now - lastClick.At < DoubleClickSeconds;
        // A second click clears the node, so a third starts a new pair: clicks at 0, 0.2 and 0.4
        // seconds give one DoubleClick, at 0.2.
        lastClick = (isSecond ? null : node, now);
        Send(node, PointerAction.Click);
        if (isSecond)
            Send(node, PointerAction.DoubleClick);
    }

    bool Turn(float notches)
    {
        if (root.HitAt(position) is not { } hit)
            return false;
        if (!Send(hit, PointerAction.Wheel, new Vector2(0, notches)).Taken)
        {
            var views = ScrollViewsAround(hit).ToList();
            (views.Find(view => view.Follows(Vector2.UnitY)) ?? views.FirstOrDefault())?.Wheel(notches);
        }
        return true;
    }

    void Hover(SceneObject? node)
    {
        if (node == Hovered)
            return;
        (var former, Hovered, hoveredSince) = (Hovered, node, root.Runtime.Now);
        Send(former, PointerAction.Leave);
        Send(node, PointerAction.Enter);
        if (!IsDragging)
            return;
        // The pressed node is replaced by null, which notifies nobody, so it gets no DragOut or
        // DragOver from its own drag.
        Send(former == Pressed ? null : former, PointerAction.DragOut);
        Send(node == Pressed ? null : node, PointerAction.DragOver);
    }

    PointerEvent Send(SceneObject? node, PointerAction action, Vector2 delta = default) =>
        new PointerEvent(action, position, delta).SendTo(node);

    /// <summary>Innermost first.</summary>
    static IEnumerable<ScrollView> ScrollViewsAround(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
        {
            // An enabled forwarder's view takes precedence over a scroll view on the same node.
            var view = node.Get<DragForwarder>() is { Enabled: true } link ? link.ScrollView : null;
            if ((view ?? node.Get<ScrollView>()) is { IsRunning: true, Scrollable: true } found)
                yield return found;
        }
    }
}
