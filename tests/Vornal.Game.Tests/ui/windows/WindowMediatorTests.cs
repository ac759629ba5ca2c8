/*
 * Exercises WindowMediator through two small mediators, Hud over a plain window and Steps over a
 * full-screen step. The constructor registers the templates under the paths that the mediators are
 * given, which has to happen before Open. Listeners are attached in AddEvent, and the counters
 * Taps and Closings show how often a mediator heard its window and what it was told at closing.
 */
namespace Vornal.Game.Tests;

public sealed class WindowMediatorTests : RunningGame
{
    const string Tap = "Tap";

    public WindowMediatorTests()
    {
        Define("Hud").Add<Plain>();
        Define("Above").Add<Plain>();
        Define("Step").Add<Step>();
    }

    static UIMgr Manager => UIMgr.Instance;

    [Fact]
    public void A_window_is_heard_once_however_often_it_opens_or_is_kept_through_a_change_of_its_layer()
    {
        var mediator = new Hud();
        var window = mediator.Open();
        // Opening again returns the same window and must not attach the listener twice, or the
        // next Tap would count double.
        Assert.Same(window, mediator.Open());
        window?.Broadcast(Tap);

        Manager.CloseAllExcept("Test/Hud");
        // The window survives, but hearing of its closing makes the mediator let go of it. The Tap
        // that follows is not counted; the one after OpenAlone is, which makes 2.
        Assert.Null(mediator.View);
        window?.Broadcast(Tap);

        Assert.Same(window, mediator.OpenAlone());
        window?.Broadcast(Tap);
        Assert.Equal(2, mediator.Taps);
    }

    [Fact]
    public void A_hidden_window_is_shown_again_where_it_lies()
    {
        var mediator = new Hud();
        var hud = mediator.Open();
        var above = Manager.PushUI<Plain>("Test/Above");
        mediator.Hide();
        Assert.False(hud?.Node.Active);

        // The listener is in place while the fill action runs, so its Tap counts, and it counts
        // once although the window had been opened before.
        Assert.Same(hud, mediator.Reveal(window => window.Broadcast(Tap)));

        Assert.Equal((true, 1), (hud?.Node.Active, mediator.Taps));
        // Reveal leaves the window below Above, whereas a push would raise it to the top.
        Assert.True(Depth(hud) < Depth(above));
    }

    [Fact]
    public void A_step_says_whether_it_closed_to_make_way_for_its_neighbour()
    {
        var mediator = new Steps();
        // Closed straight after GoOn, the step reports false: it made way for its neighbour.
        mediator.Open()?.GoOn();
        mediator.CloseIfOpen();

        mediator.Open()?.GoOn();
        // Hiding and showing after GoOn ends the making way, so the closing that follows counts as
        // a real one and reports true.
        mediator.View?.Hide();
        mediator.View?.Show();
        mediator.CloseIfOpen();

        Assert.Equal([false, true], mediator.Closings);
        Assert.Null(mediator.View);
    }

    static SceneObject Define(string name)
    {
        var template = Assets.Current.Parse("<Panel />");
        Assets.Current.Register($"Test/{name}", template);
        return template.Root;
    }

    static int Depth(UIBase? window) => window!.Node.Require<Panel>().Depth;

    sealed class Hud() : WindowMediator<Hud, UIBase>("Test/Hud")
    {
        public int Taps { get; private set; }

        public new UIBase? Open(Action<UIBase>? fill = null) => base.Open(fill);

        public new UIBase? OpenAlone() => base.OpenAlone();

        public new UIBase? Reveal(Action<UIBase>? fill = null) => base.Reveal(fill);

        public new void Hide() => base.Hide();

        protected override void AddEvent(UIBase window) => window.AddListener(Tap, () => Taps++);
    }

    sealed class Steps() : WindowMediator<Steps, Step>("Test/Step")
    {
        public List<bool> Closings { get; } = [];

        public new Step? Open(Action<Step>? fill = null) => base.Open(fill);

        public new void CloseIfOpen() => base.CloseIfOpen();

        protected override void OnPreClose(bool isClose)
        {
            Closings.Add(isClose);
            base.OnPreClose(isClose);
        }
    }

    sealed class Plain : UIBase
    {
        /// <summary>
        /// Turns the closing of the window into an event that objects outside it can listen for.
        /// </summary>
        protected override void OnPreClose() => Broadcast(PreClose);
    }

    sealed class Step : UIFullScreenStep
    {
        public void GoOn() => MakeWay();
    }
}
