namespace Vornal.Game.Tests;

public class MediatorBaseTests : RunningGame
{
    [Fact]
    public void Instance_asks_again_until_the_mediator_is_registered()
    {
        Assert.Null(GateMediator.Instance);
        var mediator = new GateMediator();
        AppFacade.Instance.RegisterMediator(mediator);

        Assert.Same(mediator, GateMediator.Instance);
        Assert.Single(Log, "GateMediator Is Null");
    }

    [Fact]
    public void A_destroyed_window_is_no_view()
    {
        var window = new SceneObject("Gate").Add<Panel>();
        var mediator = new GateMediator { ViewComponent = window };
        Assert.Same(window, mediator.View);

        window.Node.Destroy();

        Assert.Null(mediator.View);
    }

    sealed class GateMediator : BaseMediator<GateMediator, Panel>;
}
