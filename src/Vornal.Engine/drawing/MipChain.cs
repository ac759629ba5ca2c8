using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vornal.Engine;

/// <summary>
/// A picture followed by its halvings, down to one texel. A software renderer takes ten times as long to make them, and
/// does it on the window's thread.
/// </summary>
public static class MipChain
{
    const uint EveryOtherChannel = 0x00FF00FF;
    const uint Half = 0x00020002;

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
        var chain = SKData.Create(Bytes(width, height, firstLevel, lastLevel));
        var target = MemoryMarshal.Cast<byte, uint>(chain.Span);
        var level = MemoryMarshal.Cast<byte, uint>(pixels);
        if (firstLevel == 0)
        {
            level.CopyTo(target);
            Complete(chain.Span, width, height, lastLevel + 1);
            return chain;
        }
        Halve(level, width, height, target);
        Complete(chain.Span, Math.Max(width / 2, 1), Math.Max(height / 2, 1), lastLevel);
        return chain;
    }

    /// <summary>The bytes of the levels from the first to the last of a picture of the given size.</summary>
    public static long Bytes(int width, int height, int firstLevel, int lastLevel) =>
        sizeof(uint)
        * Enumerable
            .Range(firstLevel, lastLevel + 1 - firstLevel)
            .Sum(level => (long)Math.Max(width >> level, 1) * Math.Max(height >> level, 1));

    /// <summary>
    /// Makes the levels of a chain after its first, which it holds at its start, at the size given: as many as make
    /// <paramref name="count"/> levels in all.
    /// </summary>
    public static void Complete(Span<byte> chain, int width, int height, int count)
    {
        var target = MemoryMarshal.Cast<byte, uint>(chain);
        var level = target[..(width * height)];
        target = target[level.Length..];
        for (var made = 1; made < count; made++)
        {
            Halve(level, width, height, target);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            level = target[..(width * height)];
            target = target[level.Length..];
        }
    }

    // The first pictures are needed before the compiler would get round to this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> target)
    {
        if (width < 2 || height < 2 || !Vector128.IsHardwareAccelerated)
        {
            HalveTexels(source, width, height, target, 0);
            return;
        }
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var channels = Vector128.Create(EveryOtherChannel);
        var half = Vector128.Create((ulong)Half);
        for (var y = 0; y < halfHeight; y++)
        {
            var above = source.Slice(2 * y * width, width);
            var below = source.Slice((2 * y + 1) * width, width);
            var row = target.Slice(y * halfWidth, halfWidth);
            var x = 0;
            // Two texels at a time from four columns of two rows, each channel summed in a half of a lane.
            for (; x + 2 <= halfWidth; x += 2)
            {
                var (top, bottom) = (Vector128.Create(above.Slice(2 * x, 4)), Vector128.Create(below.Slice(2 * x, 4)));
                var low = ((top & channels) + (bottom & channels)).AsUInt64();
                var high = ((top >> 8 & channels) + (bottom >> 8 & channels)).AsUInt64();
                var lowSums = ((low & Vector128.Create(0xFFFFFFFFUL)) + (low >> 32) + half) >> 2;
                var highSums = ((high & Vector128.Create(0xFFFFFFFFUL)) + (high >> 32) + half) >> 2;
                var texels =
                    (lowSums & Vector128.Create((ulong)EveryOtherChannel))
                    | (highSums & Vector128.Create((ulong)EveryOtherChannel)) << 8;
                (row[x], row[x + 1]) = ((uint)texels.GetElement(0), (uint)texels.GetElement(1));
            }
            for (; x < halfWidth; x++)
                row[x] = Average(above[2 * x], above[2 * x + 1], below[2 * x], below[2 * x + 1]);
        }
    }

    /// <summary>One texel at a time, for pictures a texel wide or high.</summary>
    static void HalveTexels(ReadOnlySpan<uint> source, int width, int height, Span<uint> target, int written)
    {
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < Math.Max(height / 2, 1); y++)
        for (var x = 0; x < Math.Max(width / 2, 1); x++)
        {
            var at = 2 * (y * width + x);
            target[written++] = Average(source[at], source[at + right], source[at + below], source[at + below + right]);
        }
    }

    /// <summary>Rounded to the nearest, channel by channel.</summary>
    static uint Average(uint a, uint b, uint c, uint d)
    {
        var low =
            Half
            + (a & EveryOtherChannel)
            + (b & EveryOtherChannel)
            + (c & EveryOtherChannel)
            + (d & EveryOtherChannel);
        var high =
            Half
            + (a >> 8 & EveryOtherChannel)
            + (b >> 8 & EveryOtherChannel)
            + (c >> 8 & EveryOtherChannel)
            + (d >> 8 & EveryOtherChannel);
        return low >> 2 & EveryOtherChannel | (high >> 2 & EveryOtherChannel) << 8;
    }
}
