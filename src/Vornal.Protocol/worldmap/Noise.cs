namespace Vornal.World;

/// <summary>Random values from 0 to 1 that depend only on a seed and a place, so every machine makes the same world.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>Unrelated from one tile to the next.</summary>
    public double White(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash ^ hash >> 16) / (uint.MaxValue + 1.0);
    }

    /// <summary>Rolling, with features about <paramref name="wavelength"/> tiles apart and a rough edge.</summary>
    public double Rolling(int x, int y, double wavelength) =>
        0.7 * Smooth(x / wavelength, y / wavelength)
        + 0.3 * Smooth(y * 2.7 / wavelength + 31, x * 2.7 / wavelength + 17);

    double Smooth(double x, double y)
    {
        var (left, top) = ((int)x, (int)y);
        var (across, down) = (Ease(x - left), Ease(y - top));
        var upper = White(left, top) * (1 - across) + White(left + 1, top) * across;
        var lower = White(left, top + 1) * (1 - across) + White(left + 1, top + 1) * across;
        return upper * (1 - down) + lower * down;
    }

    static double Ease(double t) => t * t * (3 - 2 * t);
}
