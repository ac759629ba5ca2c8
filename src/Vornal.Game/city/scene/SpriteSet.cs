/// <summary>A list of sprites that code picks from by index.</summary>
public class SpriteSet : Component
{
    public Sprite[] Sprites { get; set; } = [];
}
