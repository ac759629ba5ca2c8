namespace Vornal.Journeys;

// Several monkeys in one world.
public sealed partial class Monkey
{
    static readonly string[] Lords =
    [
        "Aldric",
        "Berenice",
        "Cedric",
        "Dorothea",
        "Emeric",
        "Fenella",
        "Godwin",
        "Hilda",
    ];

    /// <summary>
    /// Lets a monkey for each seed play in one world, on one server and clock and behind one relay, all in one
    /// alliance: that of the first seed's lord, or one of the world's if it has none. They take turns action by action,
    /// so what one does reaches the others as pushes while they play, and each is audited at the end of its rounds.
    /// A failure ends them all, and is the outing's of the monkey who met it.
    /// </summary>
    public static List<Outing> PlayTogether(IReadOnlyList<int> seeds, int actions)
    {
        var outings = seeds.Select(seed => new Outing(seed)).ToList();
        List<(Journey Game, Monkey Monkey)> crowd = [];
        var turn = 0;
        try
        {
            var first = Journey.BehindRelay(player => Endow(player, seeds[0]));
            crowd.Add((first, new Monkey(first, outings[0])));
            var alliance = first.Server.Arrange(
                first.PlayerId,
                player => (player.Alliance() ?? player.JoinsAlliance("IWF").Alliance()!).ShortName
            );
            for (var i = 1; i < seeds.Count; i++)
            {
                var (account, suffix) = ($"{Journey.Account}{i + 1}", $"{i + 1}");
                var game = Journey.BesideBehindRelay(
                    first,
                    account,
                    Lords[i % Lords.Length],
                    player => Endow(player, seeds[i], alliance)
                );
                crowd.Add((game, new Monkey(game, outings[i], account, suffix)));
            }
            first.Relay.TampersWithNewestOnly = true;
            crowd.ForEach(each => each.Monkey.world = [.. crowd.Select(other => other.Game)]);
            foreach (var (game, monkey) in crowd)
            {
                game.Watch.Tolerate("The server has no answer to");
                monkey.Begin();
                turn++;
            }
            for (turn = 0; outings[^1].Actions < actions; turn = (turn + 1) % crowd.Count)
                crowd[turn].Monkey.Turn(actions);
        }
        catch (Exception error)
        {
            outings[Math.Min(turn, outings.Count - 1)].Failure =
                error is JourneyFailure ? error.Message : error.ToString();
        }
        finally
        {
            // The first game holds the world, and ends last.
            foreach (var (game, monkey) in Enumerable.Reverse(crowd))
            {
                monkey.outing.Remarks.AddRange(game.Watch.Remarks);
                game.Runtime.MakeCurrent();
                try
                {
                    game.Dispose();
                }
                catch (Exception error)
                {
                    monkey.outing.Failure ??= error.Message;
                }
            }
        }
        return outings;
    }
}
