/*
 * Checks how text becomes textured quads: their place on the pixel grid, the glyph chosen for a
 * character and language, and the pages of the atlas. Glyphs are compared by a number: Ink lays
 * one character out in a fresh atlas and draws it, and FirstInk sums the page bytes behind the
 * first quad, so different sums prove different drawings. The language and the Chinese marks are
 * static settings of Font, which a test must set before it measures. Tests that make no runtime
 * put the old language back in a finally block; the others set it within a runtime that they
 * dispose of.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Engine.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1)]
    [InlineData(2.25f)]
    public void Upright_text_lies_on_whole_pixels_one_texel_to_each(float pixelScale)
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(pixelScale);
        // The offset falls between pixels at each of the three scales (100.3 * 0.6 = 60.18), so
        // the corners come out whole only if drawing rounds them.
        list.Matrix = Matrix3x2.CreateTranslation(100.3f, 200.7f);
        var run = new GlyphRun();
        var width = run.Add(Font.SerifBold, "Ağır yük", 30, Vector2.Zero, Color.White);

        run.Draw(list, Color.White, outline: 2, Color.Black);

        // The text has eight characters, but the space makes no quad; the other seven make two
        // each, as the run is drawn with an outline.
        Assert.Equal(2 * 7, list.QuadCount);
        // The second vertex from the end is the last quad's third, the corner opposite its first,
        // so it marks where the text ends. The tolerance leaves room for the outline and the
        // rounding.
        Assert.Equal(100.3f + width, list.Vertices[^2].Position.X, tolerance: 5f);
        foreach (var quad in list.Vertices.ToArray().Chunk(4))
        {
            // Positions times the pixel scale are device pixels, the unit in which the corner has
            // to be whole.
            var (corner, pixels) = (quad[0].Position * pixelScale, (quad[2].Position - quad[0].Position) * pixelScale);
            Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
            // Texture coordinates are fractions of the page, so their span times the page width is
            // a count of texels. Equal to the width in pixels, it means the glyph is not
            // resampled.
            Assert.Equal(pixels.X, (quad[2].Uv.X - quad[0].Uv.X) * GlyphPage.PageWidth, tolerance: 0.01f);
        }
    }

    [Fact]
    public void Characters_of_every_language_have_a_glyph_of_their_own()
    {
        const string Characters = "ğİş·Ⅻ国國龙龍：";
        // Two characters that fell back to one placeholder would have equal sums, and the distinct
        // count would drop below the ten characters of the string.
        foreach (var face in Enum.GetValues<FontFace>())
            Assert.Equal(Characters.Length, Characters.Select(character => Ink(face, character)).Distinct().Count());
    }

    [Fact]
    public void A_han_character_takes_the_forms_of_the_fallback_language()
    {
        // The bone character is drawn three ways: in China, in Taiwan and in Japan.
        var previous = Font.FallbackLanguage;
        try
        {
            // Select is lazy: the language is set and the glyph measured only as Distinct runs
            // through the sequence below. That has to happen once and inside the try, before the
            // old language is put back.
            var inks = new[] { "zh-CN", "zh-TW", "ja-JP" }.Select(language =>
            {
                Font.FallbackLanguage = language;
                return Ink(FontFace.Sans, '骨');
            });
            Assert.Equal(3, inks.Distinct().Count());
        }
        finally
        {
            Font.FallbackLanguage = previous;
        }
    }

    [Fact]
    public void Each_runtime_draws_han_characters_in_the_forms_of_its_own_language()
    {
        using var traditional = new Runtime(new FakeTimeProvider());
        Font.FallbackLanguage = "zh-TW";
        var inTaiwan = Ink(FontFace.Sans, '骨');
        // The new runtime becomes the current one, so the language set in this block is its own
        // and leaves that of the first runtime alone.
        using (new Runtime(new FakeTimeProvider()))
        {
            Font.FallbackLanguage = "zh-CN";
            Assert.NotEqual(inTaiwan, Ink(FontFace.Sans, '骨'));
        }

        // The first runtime has to be made current again before Font answers with its language.
        traditional.MakeCurrent();
        Assert.Equal("zh-TW", Font.FallbackLanguage);
        Assert.Equal(inTaiwan, Ink(FontFace.Sans, '骨'));
    }

    [Fact]
    public void A_han_character_of_a_title_is_a_serif_where_the_system_has_one()
    {
        // The machines that build the game have a serif for Han characters, which a title takes where bold prose keeps sans.
        var previous = Font.FallbackLanguage;
        try
        {
            Font.FallbackLanguage = "zh-CN";
            Assert.NotEqual(Ink(FontFace.SerifBold, '城'), Ink(FontFace.SansBold, '城'));
        }
        finally
        {
            Font.FallbackLanguage = previous;
        }
    }

    /// <summary>
    /// In Chinese the ellipsis and the quotes are the Han font's: as wide as a Han character and drawn otherwise, the
    /// dots at the middle of the line and the quotes wide, where the Latin font's quotes are narrower. Every other
    /// character keeps its measure, and those that are drawn here their glyph.
    /// </summary>
    [Fact]
    public void Chinese_takes_its_ellipsis_and_quotes_from_the_han_font_and_nothing_else()
    {
        const string Marks = "…“”‘’";
        const string Others = "Aa1.,:!?'\"-—（）：，。中國ğ";
        const string Drawn = "A：中";
        using var runtime = new Runtime(new FakeTimeProvider());
        Font.FallbackLanguage = "zh-CN";
        var latin = Measures(chinese: false);
        var chinese = Measures(chinese: true);

        var han = Font.Sans.Advance(new Rune('中'), 1);
        foreach (var mark in Marks)
        {
            Assert.Equal(han, chinese.Advances[mark], tolerance: 0.001f);
            // Width alone would not prove the change of font, so the drawing has to differ too.
            Assert.NotEqual(latin.Inks[mark], chinese.Inks[mark]);
        }
        Assert.All("“”‘’", quote => Assert.True(latin.Advances[quote] < han, $"The Latin {quote} is as wide as 中."));
        foreach (var other in Others)
            Assert.Equal(latin.Advances[other], chinese.Advances[other]);
        foreach (var other in Drawn)
            Assert.Equal(latin.Inks[other], chinese.Inks[other]);

        // Switches the static setting, then measures. ToDictionary runs at once, so the results
        // are complete before the next call switches it again; it throws on a duplicate key, so
        // Marks must share no character with Others or Drawn.
        static (Dictionary<char, float> Advances, Dictionary<char, long> Inks) Measures(bool chinese)
        {
            Font.ChineseMarks = chinese;
            return (
                (Marks + Others).ToDictionary(
                    character => character,
                    character => Font.Sans.Advance(new Rune(character), 1)
                ),
                (Marks + Drawn).ToDictionary(character => character, character => Ink(FontFace.Sans, character))
            );
        }
    }

    [Fact]
    public void The_atlas_stays_bounded_and_old_text_survives_its_renewal()
    {
        using var runtime = new Runtime(new FakeTimeProvider());
        new SceneObject("Camera").Add<Camera>();
        // Without an outline the first quad is the letter itself, which FirstInk reads before and
        // after the atlas is renewed.
        new SceneObject("Old").Add(new TextView { Text = "A", Outline = 0 });
        var changing = new SceneObject("Changing").Add(new TextView { Text = "MWQ@" });
        var ink = FirstInk(Renderer.Current.Draw());
        var pages = new HashSet<Texture>();

        for (var frame = 0; frame < 200; frame++)
        {
            // The size climbs by a quarter from 150 to 199.75, so 200 different sizes ask the
            // atlas for new glyphs.
            changing.FontSize = 150 + frame / 4f;
            pages.UnionWith(Renderer.Current.Draw().Batches[0].Textures.ToArray());
        }

        // At least two pages prove that a renewal took place, without which the last check would
        // show nothing; at most six prove that pages are not added without end.
        Assert.InRange(pages.Count, 2, 6);
        Assert.Equal(ink, FirstInk(Renderer.Current.Draw()));
    }

    /// <summary>
    /// A new atlas for each call keeps glyphs of earlier calls, perhaps made under another
    /// language, out of the result.
    /// </summary>
    static long Ink(FontFace face, char character)
    {
        var (list, run) = (new DrawList(new GlyphAtlas()), new GlyphRun());
        run.Add(Font.Of(face), [character], 40, new Vector2(100), Color.White);
        run.Draw(list, Color.White);
        return FirstInk(list);
    }

    /// <summary>The sum of the bytes that the first quad shows.</summary>
    static long FirstInk(DrawList list)
    {
        var page = list.Batches[0].Textures[list.Vertices[0].Slot];
        var size = new Vector2(page.Width, page.Height);
        // Vertices 0 and 2 are opposite corners, so their coordinates, scaled by the page size,
        // bound the glyph in texels.
        var texels = Rect.FromCorners(list.Vertices[0].Uv * size, list.Vertices[2].Uv * size);
        // A pixel takes four bytes, so on a page 100 wide a glyph at column 10 has its row 2 start
        // at byte (2 * 100 + 10) * 4 = 840. The sum is taken in long so that a large glyph can't
        // overflow it.
        return Enumerable
            .Range((int)texels.Y, (int)texels.Height)
            .SelectMany(y =>
                page.ReadPixels().AsSpan((y * page.Width + (int)texels.X) * 4, (int)texels.Width * 4).ToArray()
            )
            .Sum(value => (long)value);
    }
}
