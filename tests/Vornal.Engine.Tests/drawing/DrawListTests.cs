/*
 * Checks the geometry and the batches that a draw list makes, by reading back its vertices without
 * a graphics device. Four vertices in a row make one quad, and `DrawnArea` sums the quads' areas
 * to show how much was left after clipping. Texture coordinates and slots show which part of which
 * texture a corner takes.
 */
using CsCheck;

namespace Vornal.Engine.Tests;

public sealed class DrawListTests
{
    /// <summary>
    /// The pixels' function throws, so a test fails if drawing asks for them.
    /// </summary>
    static readonly Texture Page = new("Page", 100, 100, (Func<byte[]>)(() => throw new Exception("Decoded.")));

    readonly DrawList list = new(new GlyphAtlas());

    [Fact]
    public void Clipping_keeps_the_picture_in_place_however_the_quad_is_turned() =>
        Gen.Select(Gen.Float[0, 7], Gen.Float[-20, 20], Gen.Float[-20, 20])
            .Sample(
                (angle, x, y) =>
                {
                    // The quad covers the whole clip at any angle: its sides are 100 from its
                    // centre, while the clip's corners are at most about 36 + 28 away. The full 60
                    // by 40 must therefore remain. The samples share one list, hence the single
                    // thread.
                    var clip = new Rect(300, 600, 60, 40);
                    list.Clear(1);
                    list.PushClip(clip);
                    list.Matrix = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(330 + x, 620 + y);
                    list.Quad(Page, new Rect(-100, -100, 200, 200), Extent.Unit, Color.White);

                    Assert.Equal(60 * 40, DrawnArea(), tolerance: 1f);
                    foreach (var corner in list.Vertices)
                    {
                        // Turns the texture coordinate back into a place on the unclipped quad,
                        // from -100 to 100, and moves it as the quad was moved. It must meet the
                        // clipped corner, or the picture has slid.
                        var origin = Vector2.Transform(corner.Uv * 200 - new Vector2(100), list.Matrix);
                        Assert.True(clip.Inflate(0.01f).Contains(corner.Position));
                        Assert.True(Vector2.Distance(origin, corner.Position) < 0.01f);
                    }
                },
                threads: 1
            );

    [Fact]
    public void Nested_clips_intersect_and_unwind()
    {
        var everything = new Rect(-50, -50, 2000, 2000);
        list.PushClip(new Rect(0, 0, 100, 100));
        list.PushClip(new Rect(200, 0, 100, 100));
        list.Fill(everything, Color.White);
        Assert.Equal(0, list.QuadCount);

        list.PopClip();
        list.PushClip(new Rect(90, 80, 100, 100));
        list.Fill(everything, Color.White);
        // The clips share x from 90 to 100 and y from 80 to 100.
        Assert.Equal(10 * 20, DrawnArea(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(DrawBatch.MaxTextures, 1000, 1)]
    [InlineData(DrawBatch.MaxTextures + 1, DrawBatch.MaxTextures + 1, 2)]
    [InlineData(1, DrawBatch.MaxQuads + 1, 2)]
    public void A_batch_ends_only_when_it_is_full(int textureCount, int quads, int batches)
    {
        var textures = Enumerable.Range(0, textureCount).Select(i => new CameraTexture(1, 1)).ToArray();
        for (var i = 0; i < quads; i++)
            list.Image(textures[i % textureCount].Whole, Extent.Unit, Color.White);

        Assert.Equal(batches, list.Batches.Length);
        foreach (var batch in list.Batches)
        {
            // A slot counts within its own batch, so it is looked up in that batch's textures.
            for (var i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
                Assert.Same(textures[i % textureCount], batch.Textures[list.Vertices[i * 4].Slot]);
        }
    }

    [Theory]
    [InlineData(100, 300, new[] { 100f, 110, 270, 300 })]
    [InlineData(300, 100, new[] { 100f, 130, 290, 300 })]
    [InlineData(100, 120, new[] { 100f, 105, 120 })]
    public void A_nine_slice_keeps_its_border_when_stretched_or_mirrored(float from, float to, float[] cuts)
    {
        // The borders are 10 at the left and 30 at the right. From 300 to 100 they swap sides,
        // giving 290 and 130. A width of 20 is too small for 40 of border, so both are halved to 5
        // and 15 and meet at 105.
        var frame = new Sprite("Frame", Page, new Rect(0, 0, 100, 100), new Vector2(50)) { Border = new(10, 5, 30, 5) };

        list.Sliced(frame, new Extent(from, 0, to, 100), Color.White);

        Assert.Equal(cuts, list.Vertices.ToArray().Select(corner => MathF.Round(corner.Position.X)).Distinct().Order());
    }

    [Fact]
    public void A_long_pattern_costs_only_the_copies_in_sight_and_stays_inside_its_sprite()
    {
        var dash = new Sprite("Dash", Page, new Rect(20, 20, 10, 10), new Vector2(10));

        list.Repeated(dash, new Rect(-50_000, 0, 100_000, 10), new Extent(0.5f, 0, 1000.5f, 1), Color.White);

        // The pattern repeats every 100 pixels and starts half a copy in, so copies meet at 50,
        // 150 and on to 650: eight pieces across a screen 720 wide.
        Assert.Equal(8, list.QuadCount);
        Assert.Equal(Screen.Width * 10, DrawnArea(), tolerance: 1f);
        Assert.All(list.Vertices.ToArray(), corner => Assert.InRange(corner.Uv.X, 0.1999f, 0.3001f));
    }

    [Theory]
    [InlineData(0.25f, 50, 100)]
    [InlineData(-0.25f, 0, 50)]
    [InlineData(1, 0, 100)]
    public void A_radial_fill_sweeps_from_twelve(float turns, float left, float right)
    {
        list.Radial(Page.Whole, new Rect(0, 0, 100, 100), turns, Color.White);

        var covered = Extent.Around([.. list.Vertices.ToArray().Select(corner => Vector2.Round(corner.Position))]);
        // Y grows upwards here, so twelve is at y = 100. A positive quarter turn covers the upper
        // right, a negative one the upper left.
        Assert.Equal((left, right, 100), (covered.Min.X, covered.Max.X, covered.Max.Y));
        Assert.Equal(Math.Abs(turns) * 100 * 100, DrawnArea(), tolerance: 1f);
    }

    /// <summary>
    /// Half the cross product of a quad's diagonals is its area: for 60 by 40, (60 * 40 + 40 * 60)
    /// / 2 = 2400. A triangle with one corner repeated works too. Quads that overlap count twice.
    /// </summary>
    float DrawnArea() =>
        list
            .Vertices.ToArray()
            .Chunk(4)
            .Sum(q => Math.Abs(Vector2.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position)) / 2);
}
