using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// A picture followed by its halvings, down to one texel. A software renderer takes ten times as long to make them, and
/// does it on the window's thread.
/// </summary>
static class MipChain
{
    public static int Levels(int width, int height) => int.Log2(Math.Max(width, height)) + 1;

    /// <summary>
    /// The levels from the first, which is the first or the second, to the last; a picture of one texel has only the
    /// first.
    /// </summary>
    public static SKData Of(ReadOnlySpan<byte> pixels, int width, int height, int firstLevel, int lastLevel)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(firstLevel, Math.Min(1, Levels(width, height) - 1));
        ArgumentOutOfRangeException.ThrowIfLessThan(lastLevel, firstLevel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lastLevel, Levels(width, height) - 1);
        var texels = Enumerable
            .Range(firstLevel, lastLevel + 1 - firstLevel)
            .Sum(level => Math.Max(width >> level, 1) * Math.Max(height >> level, 1));
        var chain = SKData.Create(texels * sizeof(uint));
        var target = MemoryMarshal.Cast<byte, uint>(chain.Span);
        var level = MemoryMarshal.Cast<byte, uint>(pixels);
        if (firstLevel == 0)
        {
            level.CopyTo(target);
            target = target[level.Length..];
        }
        for (var made = 1; made <= lastLevel; made++)
        {
            Halve(level, width, height, target);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            level = target[..(width * height)];
            target = target[level.Length..];
        }
        return chain;
    }

    // The first pictures are needed before the compiler would get round to this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> target)
    {
        const uint EveryOtherChannel = 0x00FF00FF;
        const uint Half = 0x00020002;
        var (right, below, written) = (width > 1 ? 1 : 0, height > 1 ? width : 0, 0);
        for (var y = 0; y < Math.Max(height / 2, 1); y++)
        for (var x = 0; x < Math.Max(width / 2, 1); x++)
        {
            var at = 2 * (y * width + x);
            var (low, high) = (Half, Half);
            foreach (
                var texel in (ReadOnlySpan<uint>)
                    [source[at], source[at + right], source[at + below], source[at + below + right]]
            )
            {
                low += texel & EveryOtherChannel;
                high += texel >> 8 & EveryOtherChannel;
            }
            target[written++] = low >> 2 & EveryOtherChannel | (high >> 2 & EveryOtherChannel) << 8;
        }
    }
}
