using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;
using static Vornal.LocalServer.Tests.WagerFeature;

namespace Vornal.LocalServer.Tests;

/// <summary>
/// A server that wakes after time away lives through the events that fell due at once, and writes the world once they
/// have all run; one with a player online writes it after every step. Both must make the same world.
/// </summary>
public sealed class CatchUpTests
{
    static readonly TimeSpan Away = TimeSpan.FromHours(6);

    /// <summary>The saved world, but for the accounts, whose passwords are salted by chance.</summary>
    static string World(TestServer server)
    {
        var world = JsonNode.Parse(File.ReadAllText(server.SavePath))!;
        world[StateKey.World.ToString(CultureInfo.InvariantCulture)]!.AsObject().Remove(nameof(Accounts));
        return world.ToJsonString();
    }

    [Fact]
    public void Hours_away_lived_through_at_the_next_start_make_the_world_that_living_them_step_by_step_makes()
    {
        var (woken, stepped) = (Live(writesEveryStep: false), Live(writesEveryStep: true));

        Assert.Equal(stepped.World, woken.World);
        // The alliance's computer members acted meanwhile, and the server told how far it had come as it went.
        Assert.NotEqual(stepped.Before, stepped.World);
        Assert.Equal(woken.Shares.Order(), woken.Shares);
        Assert.InRange(woken.Shares[0], 0, 0.1);
        Assert.Equal(1, woken.Shares[^1]);
        Assert.True(woken.Shares.Count(share => share is > 0.25 and < 0.75) > 10);

        static (string Before, string World, List<double> Shares) Live(bool writesEveryStep)
        {
            using var server = new TestServer(writesEveryStep);
            server.Play(player => player.JoinsAlliance("IWF"));
            server.Restart();
            var before = World(server);
            server.CatchingUp.Clear();
            if (writesEveryStep)
                for (var minute = 0; minute < Away.TotalMinutes; minute++)
                    server.Clock.Advance(TimeSpan.FromMinutes(1));
            else
                server.Restart(whileDown: () => server.Clock.Advance(Away));
            return (before, World(server), [.. server.CatchingUp]);
        }
    }

    [Fact]
    public void Events_that_fail_while_the_server_catches_up_are_undone_alone_with_the_luck_of_each_kept()
    {
        var (woken, stepped) = (Live(writesEveryStep: false), Live(writesEveryStep: true));

        Assert.Equal(stepped, woken);

        // Each step draws its luck as it would have one at a time: the lucky wager's share is drawn before the failing
        // event draws, and again after it. A step whose state cannot be written fails as alone as one that throws.
        static (string World, int Gold) Live(bool writesEveryStep)
        {
            using var server = new TestServer(writesEveryStep, typeof(WagerFeature));
            var client = server.Play(player => player.Own(ItemBaseType.Gold, 3 * Stake));
            client.Ask<CheckRoleNameResp>(Place(Lucky));
            client.Ask<CheckRoleNameResp>(Place(CrashingLater));
            client.Ask<CheckRoleNameResp>(Place(Unwritable));

            server.Restart(whileDown: () => server.Clock.Advance(TimeSpan.FromDays(1)));

            Assert.Contains("the event broke", server.TakeFault());
            Assert.Contains("cannot be written", server.TakeFault());
            Assert.Equal("no fault", server.TakeFault());
            var (gold, wins) = server.Host.Arrange(
                client.PlayerId,
                player => (player.Owned(ItemBaseType.Gold), player.Get<Wagers>().WonAt.Count)
            );
            Assert.Equal(3, wins);
            Assert.InRange(gold, 3 * Stake + 3, 3 * Stake + 3 * (Stake - 1));
            return (World(server), gold);
        }
    }
}
