namespace Tessary;

/// <summary>A tile map together with what it is drawn with, and the objects that draw it.</summary>
public class TmxMap(string xmlString) : TileMap(xmlString)
{
    public TmxMap(string xmlString, Sprite[] texture2D, Color[] defaultMaterial, SceneObject parent)
        : this(xmlString) =>
        AttachTexture(texture2D).AttachDefaultMaterial(defaultMaterial).AttachParent(parent).BuildTiles();

    /// <summary>The picture of each tileset.</summary>
    public Sprite[] MapTexture { get; private set; } = [];

    /// <summary>The tint of each tileset; white for those that have none.</summary>
    public Color[] DefaultMaterial { get; private set; } = [];
    public SceneObject? Parent { get; private set; }

    /// <summary>Where each tile lies in its picture, in pixels from the bottom left.</summary>
    public Dictionary<int, Rect> TileRects { get; } = [];
    public List<SceneObject> LayerGameObjects { get; set; } = [];

    public TmxMap AttachTexture(Sprite[] texture2D)
    {
        MapTexture = texture2D;
        return this;
    }

    public TmxMap AttachDefaultMaterial(Color[] defaultMaterial)
    {
        DefaultMaterial = defaultMaterial;
        return this;
    }

    public TmxMap AttachParent(SceneObject parent)
    {
        Parent = parent;
        return this;
    }

    public void BuildTiles()
    {
        TileRects.TryAdd(0, default);
        foreach (var (set, picture) in Tilesets.Zip(MapTexture))
        {
            var (across, down) = (set.TileWidth + set.Spacing, set.TileHeight + set.Spacing);
            var columns = ((int)picture.Size.X - 2 * set.Margin + set.Spacing) / across;
            var rows = ((int)picture.Size.Y - 2 * set.Margin + set.Spacing) / down;
            for (var tile = 0; tile < columns * rows; tile++)
            {
                var (row, column) = Math.DivRem(tile, columns);
                var bottom = picture.Size.Y - set.Margin - row * down - set.TileHeight;
                TileRects.TryAdd(
                    set.FirstGid + tile,
                    new Rect(set.Margin + column * across, bottom, set.TileWidth, set.TileHeight)
                );
            }
        }
    }
}
