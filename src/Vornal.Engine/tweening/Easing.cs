/*
 * Maps a share of time to a share of the way for each Ease. At handles the two ends, then computes
 * the basic curves directly and derives the others by calling itself through Mirrored and
 * BothEnds.
 */
namespace Vornal.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are exact for each curve: Hold reaches 1 only here, and OutElastic's formula
        // would end near 1.0005.
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        // Results can leave 0 to 1: InBack at 0.5 gives about -0.088.
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.OutCirc => Mirrored(Ease.InCirc, t),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InOutSine => BothEnds(Ease.InSine, t),
            Ease.InOutCirc => BothEnds(Ease.InCirc, t),
            Ease.InOutBack => BothEnds(Ease.InBack, t),
            Ease.InBounce => Mirrored(Ease.OutBounce, t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1,
            Ease.Hold => 0,
            _ => t,
        };
    }

    /// <summary>
    /// Runs the curve backwards from its end: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half is squeezed to half size: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        // Stretched to 2.75 so that each piece is a plain parabola, touching 1 at x = 1, 2, 2.5
        // and 2.75.
        var x = t * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - centre) * (x - centre);
    }
}
