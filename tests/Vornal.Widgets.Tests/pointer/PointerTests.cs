/*
 * Checks which widget a tap reaches and which events and handlers follow from it. Hit tests are
 * read straight after markup is opened or a property is set; click tests send taps and drags, and
 * record what arrives through a Listener component on the button. Input that no widget handles is
 * counted where the root passes it on.
 */
namespace Vornal.Widgets.Tests;

public sealed class PointerTests : WidgetTest
{
    /// <summary>
    /// B is meant to cover A, so the result tells which of the two wins. Among equals the later one
    /// is in front; a panel's depth ranks all it holds, so depth='-9' inside a panel still beats a
    /// bare button at 9.
    /// </summary>
    [Theory]
    [InlineData("<Button name='B'/>", "B")]
    [InlineData("<Button name='B' depth='-1'/>", "A")]
    [InlineData("<Widget depth='-1'><Button name='B'/></Widget>", "A")]
    [InlineData("<Panel><Button name='B' depth='-9'/></Panel><Button name='C' depth='9'/>", "B")]
    [InlineData(
        "<Panel depth='2'><Panel><Button name='B'/></Panel></Panel><Panel depth='1'><Button name='C'/></Panel>",
        "B"
    )]
    [InlineData("<Image name='B'/>", "A")]
    [InlineData("<Button name='B' interactable='false'/>", "A")]
    [InlineData("<Group name='G' alpha='0'><Button name='B'/></Group>", "A")]
    [InlineData("<Panel clips='true' at='top' height='100'><Button name='B' size='3000'/></Panel>", "A")]
    [InlineData("<ScrollView name='List'/>", "List")]
    [InlineData("<ScrollView name='List'/><Button name='B'/>", "B")]
    public void The_front_most_thing_that_takes_taps_is_hit(string later, string hit)
    {
        Open($"<Button name='A'/>{later}");

        Assert.Equal(hit, HitAt("A"));
    }

    [Fact]
    public void A_change_of_depth_or_size_counts_at_once()
    {
        Open("<Button name='A' size='50' at='100 0'/><Button name='B' size='50'/>");
        Assert.Equal("A", HitAt("A"));

        // B now spans 160 to 560 and covers A's centre at 460; with equal depths the later B wins.
        // No step runs in between.
        Get<Button>("B").Width = 400;
        Assert.Equal("B", HitAt("A"));
        Get<Button>("A").Depth = 1;
        Assert.Equal("A", HitAt("A"));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_node_and_only_misses_reach_the_scene()
    {
        Open("<Button name='B' size='100' onClick='OnBuy'/>");
        var (heard, passed) = (Node("B").Add<Listener>(), 0);
        Input.PassedOn += input => passed += input is { Kind: InputKind.PointerDown, Handled: false } ? 1 : 0;

        Tap("B");
        Tap("B");
        Assert.Equal("Enter Select Press Release Click Press Release Click DoubleClick", string.Join(' ', heard.Log));

        heard.Log.Clear();
        Drag("B", 200, 0);
        Tap(Vector2.One);
        // Distinct folds the repeated Drag events of one gesture. The release outside B makes no
        // click, so Bought stays at the two from the taps above.
        Assert.Equal("Press DragStart Drag Leave DragEnd Release Deselect", string.Join(' ', heard.Log.Distinct()));
        Assert.Equal((1, 2), (passed, heard.Bought));
    }

    [Fact]
    public void A_handler_may_destroy_its_window_and_an_unknown_one_is_reported()
    {
        var window = Open("<Button name='B' dock='top' height='90'/><Button name='C' dock='fill' onClick='Nowhere'/>");
        Get<Button>("B").Clicked = window.Destroy;

        Tap("C");
        Assert.Single(Problems, problem => problem.StartsWith("handler Nowhere", StringComparison.Ordinal));
        Problems.Clear();
        Tap("B");
        // C filled the middle of the screen, so a hit area that outlived the window would be found
        // here.
        Assert.Null(Root.HitAt(Screen.Size / 2));
    }

    sealed class Listener : Component, IPointerTarget
    {
        public List<string> Log { get; } = [];

        public int Bought { get; private set; }

        public void OnPointer(PointerEvent pointer) => Log.Add(pointer.Action.ToString());

        /// <summary>
        /// Found by its name from the markup's onClick, so renaming it breaks the click count.
        /// </summary>
        void OnBuy() => Bought++;
    }
}
