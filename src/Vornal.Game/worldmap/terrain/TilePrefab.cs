/// <summary>The footprint of a terrain template, in tiles.</summary>
public class TilePrefab : Component
{
    public int Layer { get; set; }

    /// <summary>The kind of terrain that the template draws.</summary>
    public int ID { get; set; }

    /// <summary>A template whose drawing rises above its footprint states both counts; otherwise they are measured.</summary>
    public float TileCountX { get; set; }
    public float TileCountY { get; set; }

    public SpriteView? SprRenderer => Node.Get<SpriteView>();
    public Sprite? SpriteObject => SprRenderer?.Sprite;

    public void CalculateTiles()
    {
        if (TileCountX > 0 || SpriteObject is not { } sprite)
            return;
        TileCountX = sprite.Size.X / TileTransUtil.TileWidth;
        TileCountY = sprite.Size.Y / TileTransUtil.TileHeight;
    }
}
