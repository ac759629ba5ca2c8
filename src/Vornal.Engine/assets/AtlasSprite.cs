namespace Vornal.Engine;

/// <summary>A sprite's entry in the index of the compiled art.</summary>
/// <param name="Region">Left, top, width and height on the page, in texels.</param>
/// <param name="Size">Width and height in design pixels.</param>
/// <param name="Pivot">From 0 to 1, y up.</param>
/// <param name="Border">Left, top, right and bottom of the nine-slice frame, in design pixels.</param>
public sealed record AtlasSprite(string Name, int[] Region, float[] Size, float[] Pivot, float[] Border, bool Tiled)
{
    internal Sprite ToSprite(string name, Texture page) =>
        new(name, page, new Rect(Region[0], Region[1], Region[2], Region[3]), new Vector2(Size))
        {
            Pivot = new Vector2(Pivot),
            Border = new Insets(Border[0], Border[1], Border[2], Border[3]),
            Tiled = Tiled,
        };
}
