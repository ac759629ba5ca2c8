using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vornal.Desktop;

/// <summary>
/// Which blocks of four by four texels of a picture, or of one of its smaller levels, are wholly opaque, so that what
/// lies beneath them is hidden. A texel of a smaller level is opaque only where all those that it stands for are.
/// </summary>
sealed class Opacity
{
    const int Block = 4;

    readonly int columns;
    readonly int rows;
    readonly int width;
    readonly int height;
    readonly int level;
    readonly bool[] opaque;

    Opacity(int width, int height, int level)
    {
        (this.width, this.height, this.level) = (width, height, level);
        (columns, rows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        opaque = new bool[columns * rows];
    }

    /// <summary>A picture with no opaque block; it keeps no map.</summary>
    public static Opacity None { get; } = new(0, 0, 0);

    /// <summary>Whether any block is opaque.</summary>
    public bool HasCover { get; private set; }

    /// <summary>Reads premultiplied RGBA texels, top row first, of the picture's level of that size.</summary>
    public static Opacity Of(ReadOnlySpan<byte> rgba, int width, int height, int level = 0)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rgba)[..(width * height)];
        var map = new Opacity(width, height, level);
        var any = false;
        for (var row = 0; row < map.rows; row++)
        {
            var rowEnd = Math.Min((row + 1) * Block, height);
            for (var column = 0; column < map.columns; column++)
            {
                var (left, right) = (column * Block, Math.Min((column + 1) * Block, width));
                var isOpaque = true;
                for (var y = row * Block; y < rowEnd && isOpaque; y++)
                    isOpaque = AllOpaque(texels.Slice(y * width + left, right - left));
                map.opaque[row * map.columns + column] = isOpaque;
                any |= isOpaque;
            }
        }
        map.HasCover = any;
        return any ? map : None;
    }

    /// <summary>Whether every texel that a sample within the given texture coordinates may blend is opaque.</summary>
    /// <param name="margin">The texels of the picture's first level around the area that filtering may reach.</param>
    public bool Covers(Vector2 uvMin, Vector2 uvMax, float margin)
    {
        var size = new Vector2(width, height);
        margin = MathF.Ceiling(margin / (1 << level));
        var (low, high) = (uvMin * size - new Vector2(margin), uvMax * size + new Vector2(margin));
        // Sampling clamps at the edges.
        var (left, top) = (
            (int)Math.Clamp(MathF.Floor(low.X) / Block, 0, columns - 1),
            (int)Math.Clamp(MathF.Floor(low.Y) / Block, 0, rows - 1)
        );
        // The last texel reached is the one before the edge that the reach ends at.
        var (right, bottom) = (
            (int)Math.Clamp((MathF.Ceiling(high.X) - 1) / Block, 0, columns - 1),
            (int)Math.Clamp((MathF.Ceiling(high.Y) - 1) / Block, 0, rows - 1)
        );
        for (var row = top; row <= bottom; row++)
        {
            if (opaque.AsSpan(row * columns + left, right - left + 1).Contains(false))
                return false;
        }
        return true;
    }

    static bool AllOpaque(ReadOnlySpan<uint> texels)
    {
        const uint Alpha = 0xFF000000;
        if (texels.Length == Block)
            return Vector128.GreaterThanOrEqualAll(Vector128.Create(texels), Vector128.Create(Alpha));
        foreach (var texel in texels)
        {
            if (texel < Alpha)
                return false;
        }
        return true;
    }
}
