namespace Vornal.Engine;

/// <summary>Numbers that look random and are the same whenever they are asked for again.</summary>
static class Noise
{
    /// <summary>From 0 to just below 1.</summary>
    public static float At(int seed, int index)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
