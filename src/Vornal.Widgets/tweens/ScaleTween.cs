/*
 * Interpolates the node's local scale on each axis by itself, so width and height may change by
 * different amounts.
 */
namespace Vornal.Widgets;

/// <summary>Scales its node.</summary>
public sealed class ScaleTween : WidgetTween<Vector2>
{
    public override Vector2 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    protected override void Apply(float progress) => Value = Vector2.Lerp(From, To, progress);
}
