namespace Vornal.Engine;

/// <summary>
/// Turns a flat figure about its upright axis. Each child of the node is a drawing of the figure as seen from one
/// yaw, listed in <see cref="Drawn"/>; the drawing mirrored serves the yaw mirrored about the line of sight. The
/// nearest of these is shown, narrowed as the figure turns away from it.
/// </summary>
/// <remarks>Yaw is in degrees: 0 faces away from the viewer, 90 to the right, 180 towards the viewer.</remarks>
public sealed class Facings : Component
{
    const float Narrowest = 0.6f;

    /// <summary>The yaw of each child's drawing, in the order of the children.</summary>
    public float[] Drawn { get; set; } = [180];

    public float Yaw
    {
        get;
        set
        {
            field = Wrap(value);
            if (IsRunning)
                Show();
        }
    } = 180;

    /// <summary>The child shown, and whether it is mirrored.</summary>
    public (int Drawing, bool Mirrored) Facing { get; private set; }

    public void Turn(float degrees) => Yaw += degrees;

    protected override void OnEnabled() => Show();

    void Show()
    {
        var (best, mirrored, off) = (0, false, float.MaxValue);
        for (var i = 0; i < Drawn.Length; i++)
        {
            foreach (var mirror in (ReadOnlySpan<bool>)[false, true])
            {
                var distance = MathF.Abs(Wrap(Yaw - (mirror ? -Drawn[i] : Drawn[i]) + 180) - 180);
                if (distance < off)
                    (best, mirrored, off) = (i, mirror, distance);
            }
        }
        Facing = (best, mirrored);
        var width = Narrowest + (1 - Narrowest) * MathF.Max(0, MathF.Cos(off * MathF.PI / 180));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var drawing = Node.Children[i].Transform;
            if (i < Drawn.Length)
                drawing.LocalScale = drawing.LocalScale with { X = mirrored ? -width : width };
            if (Drawn.Length > 1 && i < Drawn.Length)
                Node.Children[i].Active = i == best;
        }
    }

    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
