/*
 * Drives the notification facade through small listeners that write to one shared list, so that
 * the order of its entries shows who ran and when. xUnit builds the class anew for each test,
 * which gives each test its own facade and an empty list. Listeners join through Listen and
 * commands through the facade itself; a test then sends and compares the whole list.
 */
using Cordel.Patterns.Command;
using Cordel.Patterns.Facade;

namespace Vornal.Game.Tests;

public class NotificationTests : RunningGame
{
    readonly Facade facade;
    readonly List<string> heard = [];

    public NotificationTests() => facade = new Facade();

    [Fact]
    public void Delivery_is_in_registration_order_and_depth_first()
    {
        Listen(
            "a",
            "outer",
            _ =>
            {
                heard.Add("a");
                facade.SendNotification("inner");
            }
        );
        // Registering a name again swaps the factory but keeps the place: "replaced" is never
        // heard, and the command still runs between a and b, where it was first registered.
        facade.RegisterCommand("outer", () => new Command(() => heard.Add("replaced")));
        Listen("b", "outer", _ => heard.Add("b"));
        Listen("c", "inner", _ => heard.Add("c"));
        facade.RegisterCommand("outer", () => new Command(() => heard.Add("command")));

        facade.SendNotification("outer");
        facade.RemoveCommand("outer");
        facade.SendNotification("outer");

        Assert.Equal(["a", "c", "command", "b", "a", "c", "b"], heard);
    }

    [Fact]
    public void Changes_during_a_delivery_count_from_the_next()
    {
        Listen(
            "a",
            "x",
            _ =>
            {
                // The delivery under way still reaches b and not yet c, so the first send adds
                // only "b"; the second and third add one "c" each.
                facade.RemoveMediator("b");
                Listen("c", "x", _ => heard.Add("c"));
            }
        );
        Listen("b", "x", _ => heard.Add("b"));

        facade.SendNotification("x");
        facade.SendNotification("x");

        // The second "c" was dropped too, because its name was taken.
        facade.SendNotification("x");
        Assert.Equal(["b", "c", "c"], heard);
    }

    [Fact]
    public void A_handler_takes_leading_values_of_exactly_its_types()
    {
        Listen(
            "a",
            "x",
            note =>
            {
                note.Receive<int>(number => heard.Add($"one {number}"));
                note.Receive<int, string?>((number, text) => heard.Add($"two {number} {text ?? "null"}"));
            }
        );

        facade.SendNotification("x");
        facade.SendNotification("x", 1);
        facade.SendNotification("x", 2, (string?)null, true);
        Assert.Empty(Log);
        // The declared type counts, not the value's: an int sent as object is refused by
        // Receive<int> and logged. Receive<int, string?> logs nothing here, since a single value
        // is too few for it.
        facade.SendNotification<object>("x", 3);
        facade.SendNotification("x", 4, 5L);

        Assert.Equal(["one 1", "one 2", "two 2 null", "one 4"], heard);
        Assert.Collection(
            Log,
            line => Assert.EndsWith("Send->Object Receive->Int32 ", line),
            line => Assert.EndsWith("Send->Int64 Receive->String ", line)
        );
    }

    [Fact]
    public void A_second_facade_is_refused() =>
        Assert.Equal(
            "Facade Singleton already constructed!",
            Assert.Throws<InvalidOperationException>(() => new Facade()).Message
        );

    void Listen(string name, string interest, Action<INotification> handler) =>
        facade.RegisterMediator(new Listener(name, interest, handler));

    sealed class Command(Action action) : SimpleCommand
    {
        public override void Execute(INotification notification) => action();
    }
}
