namespace Vornal.ContentCompiler;

/// <summary>A rasterised sprite that has no place on a page yet. Width and height are in texels.</summary>
sealed record Picture(string Name, int Width, int Height, byte[] Png)
{
    public float[] Size { get; init; } = [];
    public float[] Pivot { get; init; } = [];
    public float[] Border { get; init; } = [0, 0, 0, 0];
    public bool Tiled { get; init; }

    public AtlasSprite At(int left, int top) => new(Name, [left, top, Width, Height], Size, Pivot, Border, Tiled);
}
