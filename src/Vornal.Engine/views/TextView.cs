namespace Vornal.Engine;

/// <summary>Plain text in the world, such as a name or a level. Its sizes are in design pixels, 100 to a unit.</summary>
public sealed class TextView : View
{
    readonly GlyphRun run = new();
    (string Text, FontFace Face, float Size, Vector2 Pivot) laidOut;
    Vector2 size;

    /// <summary>Printed as it stands; a line feed starts a new line.</summary>
    public string Text { get; set; } = "";

    public FontFace Font { get; set; } = FontFace.SansBold;
    public float FontSize { get; set; } = 22;
    public float Outline { get; set; } = 2;
    public Color OutlineColor { get; set; } = Color.FromBytes(0x1a, 0x12, 0x20);

    /// <summary>The point of the text that lies at the node, from (0, 0) at its bottom left. It also aligns lines.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The printed size in world units.</summary>
    public Vector2 Size
    {
        get
        {
            LayOut();
            return size / Sprite.PixelsPerUnit;
        }
    }

    public override Extent Bounds =>
        new Extent(-Pivot * Size, (Vector2.One - Pivot) * Size).Grown(Outline / Sprite.PixelsPerUnit);

    protected internal override void Draw(DrawList list, Color tint)
    {
        LayOut();
        list.Matrix = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * list.Matrix;
        run.Draw(list, tint, Outline, OutlineColor);
    }

    void LayOut()
    {
        if (laidOut == (Text, Font, FontSize, Pivot))
            return;
        laidOut = (Text, Font, FontSize, Pivot);
        var font = Engine.Font.Of(Font);
        size = new Vector2(0, (Text.AsSpan().Count('\n') + 1) * font.LineHeight(FontSize));
        var baseline = (1 - Pivot.Y) * size.Y - font.Ascent(FontSize);
        run.Clear();
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            var width = font.Measure(line, FontSize);
            run.Add(font, line, FontSize, new Vector2(-Pivot.X * width, baseline), Color.White);
            size.X = Math.Max(size.X, width);
            baseline -= font.LineHeight(FontSize);
        }
    }
}
