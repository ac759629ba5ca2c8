/*
 * Turns linearly between the two angles without wrapping, so a tween from 350 to 10 passes back
 * through 180.
 */
namespace Vornal.Widgets;

/// <summary>Turns its node, in degrees counter-clockwise.</summary>
public sealed class RotationTween : WidgetTween<float>
{
    public override float Value
    {
        get => Transform.LocalAngle;
        set => Transform.LocalAngle = value;
    }

    protected override void Apply(float progress) => Value = float.Lerp(From, To, progress);
}
