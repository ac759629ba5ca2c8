/*
 * Builds small content folders in a temporary directory and checks the packs and errors that come
 * out. A test writes sources with Draw or Write and calls Compile, which runs the full list of
 * steps and returns the errors; successful output is then read back through ContentPack or from
 * the files. Sources, output and cache lie side by side in one folder. Calling Compile again in
 * the same test therefore meets the cache and output of the call before, and several tests depend
 * on that to check rebuilding.
 */
using System.Numerics;

namespace Vornal.ContentCompiler.Tests;

public sealed class ContentCompilerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's sources or cache,
    /// and Dispose removes them after it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornal-content-");

    string Output => Path.Combine(folder.FullName, "out");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Drawings_become_sprites_with_their_anchors_limbs_and_aliases()
    {
        // The drawing's origin becomes the pivot, measured from the bottom left: it lies 10 of 40
        // from the left and 30 of 40 from the top, which gives 0.25 on both axes. The slice
        // becomes the border.
        Draw(
            "tower",
            """viewBox="-10 -30 40 40" data-slice="1 2 3 4" """,
            """<path d="M-10-30h40v40h-40z" fill="#f00"/>"""
        );
        Draw(
            "man",
            """viewBox="0 0 40 40" """,
            """<rect width="9" height="9"/><g id="arm" data-pivot="20 20"><rect x="20" y="20" width="10" height="10" fill="#00f"/></g>"""
        );
        Draw(
            "rig",
            """viewBox="0 0 40 40" data-whole="false" """,
            """<rect width="9" height="9"/><g id="leg" data-pivot="5 5"><rect width="10" height="10"/></g>"""
        );
        Write("art/a/aliases.csv", "Name,Drawing\nKeep01,tower");

        Assert.Empty(Compile());

        var sprites = new ContentPack(Output).Sprites;
        // A drawing that is only its limbs gives no sprite of its whole.
        Assert.Equal((true, false), (sprites.ContainsKey("leg"), sprites.ContainsKey("rig")));
        var (keep, arm) = (sprites["Keep01"], sprites["arm"]);
        Assert.Equal(
            (new Vector2(40), new Vector2(0.25f), new Insets(1, 2, 3, 4)),
            (keep.Size, keep.Pivot, keep.Border)
        );
        // A view box that starts at 0 0 gives a pivot in the middle, not one in the corner where
        // its origin lies.
        Assert.Equal(new Vector2(0.5f), sprites["man"].Pivot);
        // The limb is cut to its 10 by 10 shape with half a unit added on each side, hence 11. Its
        // pivot at 20 20 is the shape's top left corner: 0.5 from the left and 10.5 from the
        // bottom.
        Assert.Equal((new Vector2(11), new Vector2(0.5f, 10.5f) / 11), (arm.Size, arm.Pivot));
        Assert.Equal([0, 0, 255, 255], Texel(arm, arm.Region.Center));

        // The edge is repeated outwards, so that filtering meets no neighbour.
        Assert.Equal([255, 0, 0, 255], Texel(keep, keep.Region.Min - new Vector2(3)));
    }

    [Fact]
    public void Art_drawn_in_less_detail_is_packed_apart_from_the_standard_and_a_banner_alone()
    {
        Draw("button", """viewBox="0 0 40 20" """, """<rect width="40" height="20"/>""");
        Draw("badge", """viewBox="0 0 20 20" """, """<rect width="20" height="20"/>""");
        Draw("glow", """viewBox="0 0 90 160" data-scale="1" """, """<rect width="90" height="160"/>""");
        Draw("haze", """viewBox="0 0 16 16" data-scale="0.5" """, """<rect width="16" height="16"/>""");
        Draw("banner", """viewBox="0 0 720 40" """, """<rect width="720" height="40"/>""");

        Assert.Empty(Compile());

        var sprites = new ContentPack(Output).Sprites;
        // Button and badge state no scale and share a page. Glow at 1 and haze at 0.5 share
        // another, so there is not one page for each scale.
        Assert.Same(sprites["button"].Texture, sprites["badge"].Texture);
        Assert.Same(sprites["glow"].Texture, sprites["haze"].Texture);
        Assert.NotSame(sprites["button"].Texture, sprites["glow"].Texture);
        // With no scale stated a unit takes two pixels, so 720 by 40 becomes 1440 by 80. A texture
        // of just that size shows that nothing else is on the page and that no margin was added.
        Assert.Equal((1440, 80), (sprites["banner"].Texture.Width, sprites["banner"].Texture.Height));
        // The size stays in the drawing's units, whatever the scale of its pixels.
        Assert.Equal(new Vector2(90, 160), sprites["glow"].Size);
    }

    [Theory]
    [InlineData("layouts/a/W.xml", "<Node>\n<Image sprite='nothing' /></Node>", "no such Sprite")]
    [InlineData("layouts/a/W.xml", "<Node>\n<Label key='Nothing' /></Node>", "no TextKey 'Nothing'")]
    [InlineData("layouts/a/W.xml", "<Templates><Node asset='A' />\n<Node asset='a' /></Templates>", "already defined")]
    [InlineData("art/a/aliases.csv", "Name,Drawing\nKeep01,nothing", "Unknown drawing")]
    [InlineData("art/a/broken.svg", "<svg>\n</g>", "does not match")]
    public void A_mistake_stops_every_build_until_it_is_mended(string file, string text, string message)
    {
        Write(file, text);

        // The second build runs on the cache that the first one left with nothing changed, so a
        // failed source must not be remembered as done.
        foreach (var errors in new[] { Compile(), Compile() })
        {
            var error = Assert.Single(errors);
            Assert.Equal((Path.GetFileName(file), 2), (Path.GetFileName(error.File), error.Line));
            Assert.Contains(message, error.Message);
        }
        // With the faulty file gone the same cache must give a build without errors, so the old
        // error may not linger either.
        File.Delete(Source(file));
        Assert.Empty(Compile());
    }

    [Fact]
    public void A_popup_takes_its_width_from_its_style_alone()
    {
        Write(
            "theme/surfaces.xml",
            """<Theme><Style name="PopupBody" size="640 auto" /><Style name="Popup" style="PopupBody" /></Theme>"""
        );
        Write(
            "layouts/a/W.xml",
            """
            <Templates>
            <Group asset="One" style="PopupBody"><Group style="Popup" size="100%" /></Group>
            <Group asset="Two" style="Popup" size="700 auto" />
            <Group asset="Three"><Widget style="Popup" width="500" /></Group>
            </Templates>
            """
        );

        var errors = Compile();
        Assert.Equal([3, 4], errors.Select(error => error.Line).Order());
        Assert.All(errors, error => Assert.Contains("takes its width from its style", error.Message));
        // This relies on the errors coming in line order, although the lines above are sorted
        // before they are compared.
        Assert.Contains("not '700 auto'", errors[0].Message);
    }

    [Fact]
    public void A_text_of_the_interface_is_set_no_smaller_than_the_look_allows()
    {
        Write("theme/text.xml", """<Theme><Style name="Small" fontSize="20" /></Theme>""");
        // The limit lies above 20, which is refused in the theme, and no higher than 22, which
        // passes here. A minFontSize of 18 is accepted beside it.
        Write(
            "layouts/a/W.xml",
            """
            <Templates>
            <Label asset="Tiny" fontSize="18" />
            <Label asset="Least" fontSize="22" minFontSize="18" />
            </Templates>
            """
        );
        // A label in a scene is not held to the limit: 12 adds no error to the two that are
        // expected.
        Write("scenes/a/S.xml", """<Label asset="Far" fontSize="12" />""");

        var errors = Compile();
        Assert.Equal(
            [("text.xml", 1), ("W.xml", 2)],
            errors.Select(error => (Path.GetFileName(error.File), error.Line)).Order()
        );
        Assert.Contains(
            "A text of 18 px is smaller than the look allows",
            errors.Single(error => error.Line == 2).Message
        );
    }

    [Fact]
    public void A_layout_is_checked_again_when_a_drawing_that_it_names_goes()
    {
        Draw("tower", """viewBox="0 0 4 4" """, "");
        Write("layouts/a/W.xml", "<Image sprite='tower' />");
        Assert.Empty(Compile());

        // The layout's own text stays the same, so the error appears only if a cached layout is
        // also checked against the sprites it names.
        File.Delete(Source("art/a/tower.svg"));

        Assert.Single(Compile());
    }

    [Fact]
    public void Each_layout_lists_the_pages_that_its_nodes_and_its_parts_show()
    {
        // Pages are named after the folder under art, so a folder for each drawing gives each its
        // own page. Draw would put them all into a.
        foreach (var (group, drawing) in new[] { ("a", "tower"), ("b", "roof"), ("c", "flag"), ("d", "unused") })
            Write($"art/{group}/{drawing}.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"/>""");
        Write("layouts/a/Part.xml", "<Image asset='Part' sprite='roof' />");
        Write(
            "layouts/a/W.xml",
            "<Group asset='W'><Image sprite='tower' active='false' /><Include src='Part' /><Toggle onSprite='flag' /></Group>"
        );

        Assert.Empty(Compile());

        var pack = new ContentPack(Output);
        // The page of a hidden image counts, as do those of an included part and of a toggle's
        // other sprite, while d is left out. Asking for "w" finds 'W', so the case of the name
        // does not matter.
        Assert.Equal(["a-0.png", "b-0.png", "c-0.png"], pack.PagesOf("w").Select(page => page.Name).Order());
        Assert.Equal([pack.Sprites["roof"].Texture], pack.PagesOf("Part"));
        Assert.Empty(pack.PagesOf("Nothing"));
    }

    [Fact]
    public void The_list_of_installed_files_follows_its_files_and_stale_ones_are_removed()
    {
        Write("streaming/Data/Terms.txt", "old");
        Write("streaming/Data/Gone.txt", "soon");
        // This first build puts both files into the output and the cache, so that the next one has
        // something stale to replace and remove.
        Compile();

        Write("streaming/Data/Terms.txt", "hello");
        File.Delete(Source("streaming/Data/Gone.txt"));
        Compile();

        // A row holds the path in lower case, a hash and the length in bytes, and ends in a line
        // feed. The length is 5 for "hello", where a stale row for "old" would have 3.
        Assert.Equal(
            "streamingassets/data/terms.txt,5d41402abc4b2a76b9719d911017c592,5\n",
            File.ReadAllText(Path.Combine(Output, "StreamingAssets/builtInResourcesList.txt"))
        );
        Assert.False(File.Exists(Path.Combine(Output, "StreamingAssets/Data/Gone.txt")));
    }

    /// <summary>
    /// The group around BtnConfirm has no name and takes no part in paths, so the inner label is
    /// reached as BtnConfirm/LabelConfirm.
    /// </summary>
    const string Box = """
        <Templates><Panel asset="Box" component="MsgBoxBase">
        <Node name="LabelMsg" /><Group><Node name="BtnConfirm"><Node name="LabelConfirm" /></Node></Group>
        </Panel></Templates>
        """;

    /// <summary>
    /// A null message means that the statement is accepted. Paths are worked out from constants,
    /// interpolations, sums and loops over literal arrays: "Msg" and "Title" give LabelMsg, which
    /// exists, and LabelTitle, which is the one error.
    /// </summary>
    [Theory]
    [InlineData("""Trans["LabelMsg"].text = Trans[$"{Confirm}/LabelConfirm"].text;""", null)]
    [InlineData("""Trans["LabelTitle"].text = "";""", "'LabelTitle' is not below any node that bears MsgBoxBase")]
    [InlineData("""foreach (var each in new[] { "Msg", "Title" }) Trans[$"Label{each}"].text = "";""", "'LabelTitle'")]
    [InlineData("""Trans[Confirm + "/LabelCancel"].text = "";""", "'BtnConfirm/LabelCancel'")]
    // A path written in a culture is its text.
    [InlineData(
        """foreach (var each in new[] { 2 }) Trans[string.Create(CultureInfo.InvariantCulture, $"Label{each}")].text = "";""",
        "'Label2'"
    )]
    [InlineData("""Trans["Label" + 7.ToString(CultureInfo.InvariantCulture)].text = "";""", "'Label7'")]
    // A method that is handed the view's nodes looks its paths up below them.
    [InlineData("""Cells.Fill(Trans, ["LabelMsg", $"{Confirm}/LabelConfirm"]);""", null)]
    [InlineData("""Cells.Fill(Trans, ["LabelMsg", "LabelTitle"]);""", "'LabelTitle', which Cells.Fill looks up")]
    [InlineData("""var button = Trans[Confirm]; new Bar().ShowOn(button);""", null)]
    [InlineData("""new Bar().ShowOn(Trans["LabelMsg"]);""", "'LabelMsg/LabelConfirm', which new Bar().ShowOn")]
    [InlineData("""Cells.Label(Trans[Confirm]);""", null)]
    [InlineData("""Cells.Label(Trans[Confirm], "LabelCancel");""", "'BtnConfirm/LabelCancel'")]
    [InlineData("""UIMgr.Instance.PushUI<MsgBoxBase>("Boxes");""", "No layout has the asset 'Boxes'")]
    [InlineData("""UIMgr.Instance.PushUI<Toast>("Box");""", "The root of 'Box' does not bear Toast")]
    [InlineData("""var row = GameDefine.UIPathDefine.Box;""", null)]
    [InlineData("""var row = GameDefine.UIPathDefine.Rows;""", "No layout has the asset 'Rows'")]
    public void A_path_or_asset_that_code_names_must_be_in_the_layouts(string statement, string? message)
    {
        Write("layouts/a/Box.xml", Box);
        Write(
            "code/MsgBoxBase.cs",
            $"public class MsgBoxBase : UIBase {{ const string Confirm = \"BtnConfirm\"; void Show() {{\n{statement} }} }}"
        );
        // The lookups stand in these helpers, but the error must be reported at the call in
        // MsgBoxBase.cs. Label's default argument counts as a path too, so calling it with
        // BtnConfirm alone looks for LabelConfirm below that node.
        Write(
            "code/Cells.cs",
            """
            public static class Cells {
            public static void Fill(UITransContainer trans, string[] cells) { for (var k = 0; k < cells.Length; k++) trans[cells[k]].activeSelf = true; }
            public static void Label(UITransform node, string label = "LabelConfirm") => node[label].text = ""; }
            public readonly record struct Bar { public void ShowOn(UITransform bar) => bar["LabelConfirm"].text = ""; }
            """
        );
        // Only what code names must be there: the list holds assets of windows still to come.
        Write(
            "code/GameDefine.cs",
            """
            public static class GameDefine { public static class UIPathDefine {
            public const string Box = "Box", Rows = "Rows", Coming = "Coming"; } }
            """
        );

        var errors = Compile();

        if (message == null)
            Assert.Empty(errors);
        else
        {
            var error = Assert.Single(errors);
            Assert.Equal(("MsgBoxBase.cs", 2), (Path.GetFileName(error.File), error.Line));
            Assert.Contains(message, error.Message);
        }
    }

    /// <summary>
    /// Takes a position in pixels of the whole page, drops the fractions and cuts out the four
    /// bytes of that pixel, with rows following one another without gaps.
    /// </summary>
    static byte[] Texel(Sprite sprite, Vector2 at) =>
        sprite.Texture.ReadPixels().AsSpan(((int)at.Y * sprite.Texture.Width + (int)at.X) * 4, 4).ToArray();

    /// <summary>
    /// Makes a new compiler and cache object each time over the same folders, so only what is on
    /// disk passes from one build to the next.
    /// </summary>
    IReadOnlyList<ContentError> Compile() =>
        new ContentCompiler(Source(""), Output, new BuildCache(Path.Combine(folder.FullName, "cache"))).Run([
            new ArtStep(),
            new CopyStep("streaming", ContentPack.StreamingFolder),
            new TemplateStep(),
            new LayoutPathStep("code"),
            new LayoutPagesStep(),
            new ResourceListStep(),
        ]);

    string Source(string file) => Path.Combine(folder.FullName, "content", file);

    /// <summary>
    /// Puts every drawing into group a. The name becomes the sprite's name, and the attributes go
    /// into the svg tag as they are.
    /// </summary>
    void Draw(string name, string attributes, string shapes) =>
        Write($"art/a/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""");

    void Write(string file, string text) => BuildFile.Write(Source(file), System.Text.Encoding.UTF8.GetBytes(text));
}
