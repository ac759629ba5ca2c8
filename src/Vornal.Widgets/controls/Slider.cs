namespace Vornal.Widgets;

/// <summary>A bar whose value the player drags. It also reports its value in the first frame.</summary>
public class Slider : ProgressBar
{
    public Slider() => Tap = true;

    public Sprite? Knob { get; set; }

    /// <summary>The number of equal steps from 0 to 1 to which the player's choice is rounded; 0 for none.</summary>
    public int Steps { get; set; }

    /// <summary>Raised when the player lets go.</summary>
    public Action? Released { get; set; }

    /// <summary>Where the knob's middle lies, in the node's space.</summary>
    public float KnobX => FillEnd;

    protected override float FillEnd => Travel.Left + Travel.Width * (float)Value;

    /// <summary>The stretch that the knob's middle covers.</summary>
    Rect Travel => new Insets(KnobReach, 0, KnobReach, 0).Inside(Rect);

    float KnobReach => Knob?.Size.X * 0.4f ?? Rim;

    public override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.DragStart)
            pointer.Taken = true;
        else if (pointer.Action is PointerAction.Press or PointerAction.Drag)
            Follow(pointer);
        else if (pointer.Action == PointerAction.Release)
            Released?.Invoke();
        base.OnPointer(pointer);
    }

    protected override void OnFirstFrame() => Notify(Changed, OnChange);

    protected override void DrawContent(DrawList list, Ink ink)
    {
        base.DrawContent(list, ink);
        if (Knob != null)
            list.Image(Knob, Rect.FromCenter(new Vector2(FillEnd, Rect.Center.Y), Knob.Size), ink.Paint(Tint));
    }

    void Follow(PointerEvent pointer)
    {
        double amount = (pointer.PositionIn(Node).X - Travel.Left) / Travel.Width;
        Value = Steps > 0 ? Math.Round(amount * Steps) / Steps : amount;
    }
}
