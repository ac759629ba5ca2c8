namespace Vornal.Engine;

/// <summary>A named region of a texture, with the size at which it was designed.</summary>
/// <param name="region">In texels, from the texture's top left corner.</param>
/// <param name="size">In design pixels.</param>
public sealed class Sprite(string name, Texture texture, Rect region, Vector2 size) : IAsset
{
    /// <summary>Design pixels of art to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Sprite White => Texture.White.Whole;

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;
    public Vector2 Size { get; } = size;

    /// <summary>The point that lies at the node: (0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The rim that a nine-slice does not stretch, in design pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether the sprite is meant to repeat, not to stretch.</summary>
    public bool Tiled { get; init; }

    /// <summary>The texture coordinates of the bottom left and top right corners.</summary>
    public Extent Uv { get; } =
        new(
            new Vector2(region.X / texture.Width, (region.Y + region.Height) / texture.Height),
            new Vector2((region.X + region.Width) / texture.Width, region.Y / texture.Height)
        );

    public override string ToString() => Name;
}
