/*
 * Parses XML templates, creates nodes from them and checks the members, styles, includes, repeats,
 * errors and scenes that result. The constructor points the host at a temporary content folder and
 * writes a theme and a Gauge layout there before a test loads anything. Most tests parse a snippet
 * through Assets.Current and read back the Dial components it made, Dial being the component whose
 * properties the attributes set.
 */
using System.Globalization;
using System.IO;
using Vornal.TestSupport;

namespace Vornal.Engine.Tests;

public sealed class TemplateTests : FrameTest
{
    /// <summary>
    /// The Dial style applies to every Dial element by its name. Large builds on Framed, and
    /// Endless contains itself through its child.
    /// </summary>
    const string Theme = """
        <Theme>
          <Color name="brass" value="#ff8000" />
          <Style name="Dial" count="1" />
          <Style name="Framed" count="2" tint="brass"><Dial name="Rim" count="20" /></Style>
          <Style name="Large" style="Framed" scale="2" />
          <Style name="Endless"><Node style="Endless" /></Style>
        </Theme>
        """;

    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("vornal-templates-");

    public TemplateTests()
    {
        Host.Current.ContentFolder = content.FullName;
        Write("theme/Theme.xml", Theme);
        // The peer "/" means the root of this layout, wherever the layout is included.
        Write("layouts/common/Gauge.xml", """<Dial count="5"><Dial name="Needle" peer="/" count="6" /></Dial>""");
    }

    public enum Facing
    {
        Up,
        DownLeft,
    }

    public override void Dispose()
    {
        content.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Attributes_set_members_and_instances_refer_to_their_own_nodes()
    {
        var root = Assets
            .Current.Parse(
                """
                <Dial tint="brass 0.5" facing="down-left" path="0 1, 2.5 -3" peer="Inner" layer="Map" position="1 2 3">
                  <Node><Dial name="Inner" peer=".." active="false" /></Node>
                </Dial>
                """
            )
            .Create();

        var (dial, inner) = (root.Require<Dial>(), root.Require("Node/Inner"));
        Assert.Equal((Color.FromBytes(255, 128, 0).WithAlpha(0.5f), Facing.DownLeft), (dial.Tint, dial.Facing));
        Assert.Equal([new(0, 1), new(2.5f, -3)], dial.Path);
        Assert.Equal(new Vector3(1, 2, 3), root.Transform.Position);
        // The inner ".." ends at the root, two levels up, since the Node between them has no Dial.
        Assert.Equal((inner, root), (dial.Peer?.Node, inner.Require<Dial>().Peer?.Node));
        // The layer was set on the root only and reaches the inner node.
        Assert.Equal(("Map", false), (inner.Layer, inner.Active));
    }

    [Fact]
    public void An_element_overrides_its_styles_and_includes_and_leaves_them_as_they_were()
    {
        var root = Assets
            .Current.Parse(
                """
                <Node>
                  <Dial name="Plain" />
                  <Dial name="Styled" style="Large" count="3"><Dial name="Rim" facing="DownLeft" /></Dial>
                  <Repeat for="08..09">
                    <Include name="Gauge{i}" src="COMMON/gauge"><Set path="Needle" count="{i}" /></Include>
                  </Repeat>
                  <Include src="common/Gauge" />
                </Node>
                """
            )
            .Create();

        // Plain has 1 from the Dial style, and Styled has its own 3 in place of Framed's 2. The
        // inner Rim element changes the style's Rim instead of adding a second one. Repeat keeps
        // the leading zero in "Gauge08", while the count reads as 8. The last Gauge still has a
        // Needle of 6, so Set touched only its own includes.
        Assert.Equal(
            ["Plain 1", "Styled 3", "Rim 20", "Gauge08 5", "Needle 8", "Gauge09 5", "Needle 9", "Gauge 5", "Needle 6"],
            root.GetAllInTree<Dial>().Select(dial => $"{dial.Node.Name} {dial.Count}")
        );
        Assert.Equal(new Vector2(2), root.Require("Styled").Transform.LocalScale);
        // The peer is the root of the included layout, not that of the whole tree.
        Assert.Equal("Gauge09", root.Require("Gauge09/Needle").Require<Dial>().Peer?.Node.Name);
    }

    /// <summary>A layout reads alike whatever the device's culture: a Persian or Arabic one reads no "-1".</summary>
    [Theory]
    [MemberData(nameof(DeviceCulture.Names), MemberType = typeof(DeviceCulture))]
    public void A_layout_reads_alike_in_every_culture_of_the_device(string device)
    {
        using var culture = new DeviceCulture(device);
        var root = Assets
            .Current.Parse(
                """
                <Dial path="0 1, 2.5 -3">
                  <Repeat for="-1..1"><Dial name="Step{i}" count="{i}" /></Repeat>
                </Dial>
                """
            )
            .Create();

        Assert.Equal([new(0, 1), new(2.5f, -3)], root.Require<Dial>().Path);
        Assert.Equal(
            ["Step-1 -1", "Step0 0", "Step1 1"],
            root.Children.Select(step =>
                string.Create(CultureInfo.InvariantCulture, $"{step.Name} {step.Require<Dial>().Count}")
            )
        );
    }

    [Theory]
    [InlineData("<Sundial />", "Unknown component 'Sundial'")]
    [InlineData("<Dial speed='1' />", "Unknown attribute 'speed'")]
    [InlineData("<Dial count='1,5' />", "count=\"1,5\"")]
    [InlineData("<Dial facing='Sideways' />", "one of Up, DownLeft")]
    [InlineData("<Dial peer='Nobody' />", "no such node")]
    [InlineData("<Dial style='Baroque' />", "Unknown style")]
    [InlineData("<Include src='common/Nothing' />", "Unknown template")]
    [InlineData("<Set path='Nobody' />", "No node at")]
    [InlineData("<Dial count=1 />", "unexpected token")]
    public void A_mistake_is_told_with_its_file_and_line(string element, string problem)
    {
        // The element stands on the second line of the text, hence the 2 below. Parse alone must
        // find each mistake, even a peer that names no node, as Create is not called.
        var error = Assert.Throws<TemplateException>(() =>
            Assets.Current.Parse($"<Node>\n{element}\n</Node>", "a.xml")
        );

        Assert.Equal(new SourceLine("a.xml", 2), error.At);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void A_style_that_contains_itself_is_refused() =>
        Assert.Throws<TemplateException>(() => Assets.Current.Parse("<Node style='Endless' />"));

    [Fact]
    public void A_path_gives_one_template_and_a_miss_is_reported()
    {
        // Neither the letter case of the path nor the type asked for makes a second template.
        Assert.Same(Assets.Current.Load<Template>("common/Gauge"), Assets.Current.Load<IAsset>("Common/GAUGE"));
        Assert.Null(Assets.Current.Load<Sprite>("common/Gauge"));

        // Only the request for the wrong type is reported, and it gives null instead of throwing.
        Assert.Equal(["asset common/Gauge"], Problems);
        Problems.Clear();
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_as_a_whole_and_the_change_is_told_once_it_is_made()
    {
        Write(
            "scenes/Scenes.xml",
            """
            <Templates>
              <Repeat for="City Map"><Node asset="Scenes/{i}"><Dial name="{i}A" /><Dial name="{i}B" /></Node></Repeat>
            </Templates>
            """
        );
        _ = new SceneObject("Kept") { KeepAcrossScenes = true };
        var changes = new List<string>();
        // Notes the roots at the moment of the event, which shows whether the old scene has gone
        // by then.
        Scenes.Current.Changed += () => changes.Add(string.Join(" ", Runtime.Roots.Select(root => root.Name)));
        Scenes.Current.Load("City");

        var load = Scenes.Current.LoadAsync("Map");
        Assert.False(load.IsDone);
        Step();

        Assert.True(load.IsDone);
        // The children of the scene's Node become roots, and the Node itself does not appear.
        Assert.Equal(["Kept", "MapA", "MapB"], Runtime.Roots.Select(root => root.Name));
        // MapA sees MapB while being created, so all of the scene's nodes stand in the tree before
        // the first one wakes. No City dial is left by then.
        Assert.Equal(["MapA", "MapB"], Runtime.Roots[1].Require<Dial>().SeenAtCreation);
        Scenes.Current.Load("City", additive: true);
        // Two entries for three loads: the additive one does not raise Changed.
        Assert.Equal(["Kept CityA CityB", "Kept MapA MapB"], changes);
    }

    void Write(string name, string xml)
    {
        var file = new FileInfo(Path.Combine(content.FullName, ContentPack.TemplatesFolder, name));
        // Names such as "layouts/common/Gauge.xml" need their folders made first.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, xml);
    }

    public sealed class Dial : Component
    {
        public int Count { get; set; }
        public Color Tint { get; set; }
        public Facing Facing { get; set; }
        public List<Vector2> Path { get; set; } = [];
        public Dial? Peer { get; set; }
        public List<string> SeenAtCreation { get; } = [];

        /// <summary>
        /// Lists every Dial in the tree at the moment this one is created, itself included.
        /// </summary>
        protected override void OnCreated() =>
            SeenAtCreation.AddRange(
                Runtime.Roots.SelectMany(root => root.GetAllInTree<Dial>()).Select(dial => dial.Node.Name)
            );
    }
}
