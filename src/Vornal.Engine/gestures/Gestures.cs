/*
 * Follows one pointer and the wheel through the input's PassedOn event. Read tracks a press: let
 * go without straying past the threshold, it is a tap; beyond that, a drag. OnFrame does what
 * depends on time instead of input: it reports a drag at rest and spreads wheel notches over
 * several frames. Drag and pinch do not overlap, since starting a drag ends the pinch and the
 * wheel is ignored while dragging.
 */
namespace Vornal.Engine;

/// <summary>Turns the input that the widgets leave into taps, drags and pinches. The wheel stands in for two fingers.</summary>
public sealed class Gestures : Component
{
    /// <summary>A pointer that strays further than this many pixels is dragging, not tapping.</summary>
    public const float DragThreshold = 12;

    const float PixelsPerNotch = 10;
    const float PinchSharePerFrame = 0.3f;
    const float SmallestPinchStep = 0.05f;
    const double RestSeconds = 0.08;

    Vector2? pressedAt;
    bool isDragging;
    double? movedAt;
    Vector2? pinchAt;
    float pinchLeft;

    public bool CanDrag { get; set; } = true;

    public bool CanPinch { get; set; } = true;

    /// <summary>Whether a gesture may begin at a screen position. Without it, one may wherever no widget took the input.</summary>
    public Func<Vector2, bool>? Filter { get; set; }

    /// <summary>The screen position of a tap.</summary>
    public event Action<Vector2>? Tapped;

    public event Action<DragGesture>? Dragged;

    public event Action<PinchGesture>? Pinched;

    protected override void OnEnabled() => Input.Current.PassedOn += Read;

    protected override void OnDisabled()
    {
        Input.Current.PassedOn -= Read;
        (pressedAt, isDragging, movedAt, pinchAt, pinchLeft) = (null, false, null, null, 0);
    }

    protected override void OnFrame()
    {
        ReportRest();
        AdvancePinch();
    }

    void Read(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when MayBegin(input):
                pressedAt = input.Position;
                break;
            case InputKind.PointerMove:
                Move(input.Position, input.Delta);
                break;
            case InputKind.PointerUp:
                // The release may come at a new place, so its movement counts first and can still
                // turn a tap into a drag.
                Move(input.Position, input.Delta);
                Release(input.Position, mayTap: true);
                break;
            case InputKind.FocusLost:
                Release(input.Position, mayTap: false);
                break;
            case InputKind.Wheel when CanPinch && !isDragging && MayBegin(input):
                Pinch(input.Position, input.Wheel);
                break;
        }
    }

    /// <summary>
    /// A filter decides alone, even over input that a widget has handled.
    /// </summary>
    bool MayBegin(InputEvent input) => Filter?.Invoke(input.Position) ?? !input.Handled;

    void Move(Vector2 to, Vector2 delta)
    {
        if (pressedAt is not { } start || delta == Vector2.Zero)
            return;
        if (!isDragging)
        {
            if (Vector2.Distance(start, to) <= DragThreshold)
                return;
            EndPinch();
            isDragging = true;
            Drag(GesturePhase.Started, start);
            // The first step covers the whole way from the press, threshold included: from x 100
            // to 115 it is 15, so the steps add up to the full movement.
            delta = to - start;
        }
        movedAt = Runtime.Now;
        Drag(GesturePhase.Updated, to, delta);
    }

    /// <summary>One step of no length tells listeners that the pointer has stopped, so that lifting it flings nothing.</summary>
    void ReportRest()
    {
        // Comparing a null movedAt gives false, so the negated form also returns when no movement
        // is pending; a plain <= would let null through.
        if (!(Runtime.Now - movedAt > RestSeconds))
            return;
        movedAt = null;
        Drag(GesturePhase.Updated, Input.Current.PointerPosition);
    }

    void Release(Vector2 at, bool mayTap)
    {
        var (wasPressed, wasDragging) = (pressedAt != null, isDragging);
        (pressedAt, isDragging, movedAt) = (null, false, null);
        if (wasDragging)
            Drag(GesturePhase.Ended, at);
        else if (wasPressed && mayTap)
            Tapped?.Invoke(at);
    }

    void Drag(GesturePhase phase, Vector2 at, Vector2 delta = default)
    {
        // Tracking goes on while CanDrag is false, so a long movement is then neither a drag nor a
        // tap.
        if (CanDrag)
            Dragged?.Invoke(new(phase, at, delta));
    }

    void Pinch(Vector2 at, float notches)
    {
        pinchLeft += notches * PixelsPerNotch;
        if (pinchAt != null)
            return;
        pinchAt = at;
        Pinched?.Invoke(new(GesturePhase.Started, at, 0));
    }

    void AdvancePinch()
    {
        if (pinchAt is not { } at)
            return;
        // One notch adds 10, sent as 3, 2.1, 1.47 and so on; once 0.3 of the rest is below 0.05,
        // the whole rest goes out as the last step.
        var isLast = Math.Abs(pinchLeft) * PinchSharePerFrame < SmallestPinchStep;
        var step = isLast ? pinchLeft : pinchLeft * PinchSharePerFrame;
        pinchLeft -= step;
        Pinched?.Invoke(new(GesturePhase.Updated, at, step));
        if (isLast)
            EndPinch();
    }

    void EndPinch()
    {
        if (pinchAt is not { } at)
            return;
        (pinchAt, pinchLeft) = (null, 0);
        Pinched?.Invoke(new(GesturePhase.Ended, at, 0));
    }
}
