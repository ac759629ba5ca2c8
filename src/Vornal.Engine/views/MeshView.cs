namespace Vornal.Engine;

/// <summary>Triangles in the node's space, plain or cut from a sprite.</summary>
public sealed class MeshView : View
{
    Extent bounds;

    public Sprite? Sprite { get; set; }

    /// <summary>Set it again after changing it in place.</summary>
    public Vector2[] Points
    {
        get;
        set => (field, bounds) = (value, Extent.Around(value));
    } = [];

    /// <summary>Three indices into <see cref="Points"/> for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Four indices into <see cref="Points"/> for each convex quad, in order round it: half the cost of two triangles.</summary>
    public int[] Quads { get; set; } = [];

    /// <summary>Where on the sprite each point lies, from (0, 0) at its bottom left to (1, 1). May be empty.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Each point's own tint. May be empty.</summary>
    public Color[] Colors { get; set; } = [];

    public override Extent Bounds => bounds;

    protected internal override void Draw(DrawList list, Color tint)
    {
        var sprite = Sprite ?? Sprite.White;
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
            list.Triangle(sprite.Texture, Corner(Triangles[i]), Corner(Triangles[i + 1]), Corner(Triangles[i + 2]));
        for (var i = 0; i + 3 < Quads.Length; i += 4)
            list.Quad(
                sprite.Texture,
                Corner(Quads[i]),
                Corner(Quads[i + 1]),
                Corner(Quads[i + 2]),
                Corner(Quads[i + 3])
            );

        Vertex Corner(int index) =>
            new(
                Points[index],
                sprite.Uv.At(index < Uvs.Length ? Uvs[index] : new Vector2(0.5f)),
                new Paint(index < Colors.Length ? Colors[index] * tint : tint, Grey, Additive)
            );
    }
}
