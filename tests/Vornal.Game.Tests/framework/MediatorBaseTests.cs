/*
 * Tests how BaseMediator finds its registered instance and its view, and checks by reflection that
 * the game's mediators leave notification handling to the base class.
 */
using System.Reflection;
using Cordel.Interfaces;

namespace Vornal.Game.Tests;

public class MediatorBaseTests : RunningGame
{
    [Fact]
    public void Instance_asks_again_until_the_mediator_is_registered()
    {
        // The failed lookup is logged and its null is not kept, so the same property succeeds once
        // the mediator is registered.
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

        // ViewComponent still holds the window; View must notice that its node is destroyed.
        window.Node.Destroy();

        Assert.Null(mediator.View);
    }

    /// <summary>What a mediator lists and what it handles come from its one table, and so cannot part.</summary>
    [Fact]
    public void Every_mediator_hears_through_its_table()
    {
        // DeclaredOnly hides inherited methods, so a type is caught when it declares either method
        // itself. BaseMediator, which may do so, is excluded by its open generic definition, the
        // form GetTypes returns.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        var listing = typeof(Main)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsAssignableTo(typeof(IMediator))
                && type.Namespace?.StartsWith("Cordel", StringComparison.Ordinal) != true
            )
            .Where(type => type != typeof(BaseMediator<,>))
            .Where(type =>
                type.GetMethod(nameof(IMediator.ListNotificationInterests), Declared) != null
                || type.GetMethod(nameof(IMediator.HandleNotification), Declared) != null
            );

        Assert.Empty(listing);
    }

    sealed class GateMediator : BaseMediator<GateMediator, Panel>;
}
