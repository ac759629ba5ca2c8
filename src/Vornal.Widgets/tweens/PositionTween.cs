namespace Vornal.Widgets;

/// <summary>Moves its node, in the parent's space.</summary>
public sealed class PositionTween : WidgetTween<Vector2>
{
    public override Vector2 Value
    {
        get => Transform.LocalXY;
        set => Transform.LocalXY = value;
    }

    protected override void Apply(float progress) => Value = Vector2.Lerp(From, To, progress);
}
