/// <summary>Scatters its children, and sends them one after another along its own upward axis.</summary>
public class HarvestFlight : Component
{
    const float ScatterSeconds = 0.35f;
    const float FlightSeconds = 0.7f;
    const float Interval = 0.09f;
    const float GoldenAngle = 2.4f;
    const float Spread = 26;

    float distance;
    float elapsed;

    /// <summary>
    /// Restarts the flight. Posing at once keeps the pieces from showing their old places until the
    /// next frame.
    /// </summary>
    public void Fly(float pixels)
    {
        (distance, elapsed) = (pixels, 0);
        Pose();
    }

    protected override void OnFrame()
    {
        elapsed += FrameTime.Delta;
        Pose();
    }

    void Pose()
    {
        var scattered = Ease.OutQuad.At(Math.Min(elapsed / ScatterSeconds, 1));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Each piece leaves 0.09 s after the one before: piece 2 starts at 0.35 + 0.18 = 0.53
            // s and lands at 1.23 s.
            var flown = Math.Clamp((elapsed - ScatterSeconds - i * Interval) / FlightSeconds, 0, 1);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The radius grows with the root of the index, 26 for piece 0 and 52 for piece 3,
            // which spreads the pieces evenly.
            var rest = new Vector3(cos, sin, 0) * (Spread * MathF.Sqrt(i + 1) * scattered);
            var piece = Node.Children[i];
            piece.Active = flown < 1;
            piece.Transform.LocalPosition = Vector3.Lerp(rest, new(0, distance, 0), flown * flown);
            piece.Transform.LocalScale = new(scattered * (1 - flown * 0.25f));
            // Cancels this node's own turn, so the pieces stay upright while their path tilts with
            // it.
            piece.Transform.LocalAngle = -Transform.LocalAngle;
        }
    }
}
