/*
 * Opens and closes small windows through UIMgr and reads back panel depths, the lifecycle calls
 * that Window records, and the log. Push registers an empty panel under Test/ when a name is first
 * used and then opens it; a test that needs panels or pictures of its own calls Define beforehand.
 * Because a name keeps its template, pushing it again either returns the open window or builds a
 * new one from the same template.
 */
namespace Vornal.Game.Tests;

public sealed class UIMgrTests : RunningGame
{
    static UIMgr Manager => UIMgr.Instance;

    [Fact]
    public void Panels_are_numbered_in_their_authored_order_and_again_when_the_stack_changes()
    {
        Define("A", """<Panel depth="5"><Panel depth="1" /><Panel depth="3" active="false" /></Panel>""");
        var (a, b, box) = (Push("A"), Push("B"), Push("Box", UIMgr.Layer.System));
        // Ranked by authored depth 1, 3, 5, A's panels get 1000, 1002 and 1004, the inactive one
        // included. Depths lists the outer panel first, hence 1004 at the front. B follows at
        // 1006, and the System layer starts at 2000.
        Assert.Equal([1004, 1000, 1002, 1006, 2000], Depths(a, b, box));

        // Pushing an open window raises the same instance above B. A's panels now count up in the
        // order listed, 1002 to 1006, with the outer one lowest.
        Assert.Same(a, Push("A"));
        Assert.Equal([1000, 1002, 1004, 1006], Depths(b, a));

        // Taking B out closes the gap: A moves down to 1000 to 1004 and C gets 1006.
        Manager.PopUI(b);
        Assert.Equal([1000, 1002, 1004, 1006], Depths(a, Push("C")));
    }

    [Fact]
    public void A_full_screen_window_hides_the_one_below_until_that_is_on_top_again()
    {
        var (hud, full, popup) = (Push("Hud"), Push("Full", type: UIType.Full), Push("Popup", type: UIType.Popup));
        // The full-screen window hides Hud, but a popup leaves the window under it visible.
        Assert.Equal((false, true), (hud.Node.Active, full.Node.Active));

        // Full goes from beneath the popup, so Hud is still not on top and stays hidden until the
        // popup closes too.
        Manager.PopUI(full);
        Assert.False(hud.Node.Active);
        Manager.PopUI(popup);

        // The first hide belongs to opening and precedes the first show. The second pair comes
        // from Full covering Hud and from the popup leaving.
        Assert.Equal("init events create hide show hide show", string.Join(' ', hud.Calls));
        Assert.Equal("init events create hide show close", string.Join(' ', full.Calls));
        Assert.NotSame(full, Push("Full"));
    }

    [Fact]
    public void The_kept_window_stays_open_but_hears_of_closing_from_every_layer()
    {
        var (hud, other, bars) = (Push("Hud"), Push("Other"), Push("Bars", UIMgr.Layer.Scene));
        // Hud is already open, so the callback does not run. Changing to it closes Other in the
        // same layer but leaves Bars in the Scene layer.
        Manager.ChangeUIAsync<Window>("Test/Hud", _ => Assert.Fail("The caller has the window already."));
        Assert.Equal((true, false), (other.IsDestroyed, bars.IsDestroyed));

        // The kept window is matched by the last part of the path, so another folder still spares
        // Hud. This call reaches the Scene layer as well.
        Manager.CloseAllExcept("Any/Folder/Hud");

        // Hud hears of closing five times over the two calls without being destroyed, so code that
        // reacts to PreClose must bear being told repeatedly.
        Assert.Equal((5, true), (hud.Calls.Count(call => call == "close"), bars.IsDestroyed));
        Assert.Same(hud, Manager.ChangeUI<Window>("Test/Hud"));
        Assert.Equal([1000], Depths(hud));
    }

    [Fact]
    public void Closing_survives_handlers_that_close_other_windows_or_throw()
    {
        Window[] windows = [Push("A"), Push("B"), Push("C"), Push("D")];
        // A closes B while CloseAll is still at work, and C throws. B must not be closed twice,
        // and the exception must not keep the rest open; it surfaces once as a fault.
        windows[0].AddListener(UIBase.PreClose, () => Manager.PopUI(windows[1]));
        windows[2].AddListener(UIBase.PreClose, () => throw new InvalidOperationException("clumsy"));

        Manager.CloseAll();

        Assert.All(
            windows,
            window => Assert.Equal((true, 1), (window.IsDestroyed, window.Calls.Count(call => call == "close")))
        );
        Assert.Equal("clumsy", TakeFault());
    }

    [Fact]
    public void Mistakes_are_logged_and_change_nothing()
    {
        var window = Push("A");
        var wasCalledBack = false;

        // The window lies in the UI layer, so popping it from System leaves it open and logs an
        // error.
        Manager.PopUI(window, UIMgr.Layer.System);
        // A missing asset still calls back, with null, so a caller that waits for the window gets
        // an answer.
        Manager.PushUIAsync<Window>("Test/Absent", opened => wasCalledBack = opened == null);

        Assert.Equal((true, true), (window.IsAlive(), wasCalledBack));
        // The template of Test/A carries a Window, not a UIPopup, so the push yields null.
        Assert.Null(Manager.PushUI<UIPopup>("Test/A"));
        Assert.Contains(Log, line => line.Contains("out of control error!--------->A"));
        Assert.Contains(Log, line => line.Contains("asset is not found------>Test/Absent"));
    }

    [Fact]
    public void A_window_that_shows_again_reads_ahead_what_the_window_last_opened_over_it_showed()
    {
        Define("March", """<Panel><Image name="Lion" /><Image name="Flag" active="false" /></Panel>""");
        var menu = Push("Menu");
        Assert.Empty(Expected());

        // A toast that rises meanwhile is opened over nothing; the pages that its template names are read as it opens.
        Manager.Toast("Saved");
        Assert.NotEmpty(Expected());
        var march = Push("March");
        var (coat, flag) = (Picture("coat"), Picture("flag"));
        march.Node.Require("Lion").Require<Image>().Sprite = coat.Whole;
        march.Node.Require("Flag").Require<Image>().Sprite = flag.Whole;
        // As the tile menu hides as the march opens, and shows again under it as it closes.
        menu.Hide();
        Manager.PopUI(march);

        // Flag's node is inactive, so its texture was not on show as March closed; Lion's coat is
        // the one expected when Menu shows again.
        Assert.Equal([coat], Expected());

        static Texture Picture(string name) => new(name, 4, 4, () => new System.IO.MemoryStream());
        static IReadOnlyList<Texture> Expected() => Runtime.Current.Get<Renderer>().Draw().Expected;
    }

    /// <summary>
    /// Returns the component on the template's root, so that a setting made on it, such as mUIType,
    /// reaches the windows built from the template.
    /// </summary>
    static Window Define(string name, string xml)
    {
        var template = Assets.Current.Parse(xml);
        Assets.Current.Register($"Test/{name}", template);
        return template.Root.Add<Window>();
    }

    static Window Push(string name, UIMgr.Layer layer = UIMgr.Layer.UI, UIType type = UIType.None)
    {
        // The type takes effect on the first push of a name in a test; later the template exists
        // and the argument is ignored.
        if (Assets.Current.Find<Template>($"Test/{name}") == null)
            Define(name, "<Panel />").mUIType = type;
        return Assert.IsType<Window>(Manager.PushUI<Window>($"Test/{name}", layer));
    }

    static IEnumerable<int> Depths(params Window[] windows) =>
        windows.SelectMany(window => UIUtil.GetAllComponents<Panel>(window.Node)).Select(panel => panel.Depth);

    sealed class Window : UIBase
    {
        public List<string> Calls { get; } = [];

        protected override void OnInit() => Calls.Add("init");

        protected override void OnInitEvent() => Calls.Add("events");

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnShow() => Calls.Add("show");

        protected override void OnHide() => Calls.Add("hide");

        protected override void OnPreClose()
        {
            // Recorded before the broadcast, so that the call is counted even when a listener
            // throws.
            Calls.Add("close");
            Broadcast(PreClose);
        }
    }
}
