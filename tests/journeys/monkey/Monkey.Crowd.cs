using Vornal.PB.Table;

namespace Vornal.Journeys;

// Several monkeys in one world.
public sealed partial class Monkey
{
    /// <summary>The lords' names of a world; the first is the first seed's. Past the list they come round numbered, "Aldric2".</summary>
    static readonly string[] Lords =
    [
        Journey.LordName,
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
                player => RoomFor(player, (player.Alliance() ?? player.JoinsAlliance("IWF").Alliance()!), seeds.Count)
            );
            for (var i = 1; i < seeds.Count; i++)
            {
                var (account, suffix) = ($"{Journey.Account}{i + 1}", $"{i + 1}");
                var game = Journey.BesideBehindRelay(
                    first,
                    account,
                    LordOf(i),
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

    /// <summary>
    /// Raises the level of the first lord's alliance until it holds the lords of all the seeds besides its members, and
    /// returns its short name. An alliance of the world that is big enough keeps its level.
    /// </summary>
    static string RoomFor(Player player, Alliance alliance, int lords)
    {
        var alliances = player.Use<AllianceFeature>();
        while (
            alliances.MaxMembers(alliance) < alliance.Members.Count + lords - 1
            && player.Realm.Tables.Find<UnionGradeNumPB>(alliance.Level + 1) != null
        )
            alliance.Level++;
        return alliance.ShortName;
    }

    /// <summary>The name of the lord of the <paramref name="player"/>th game of a world, which no other game's shares.</summary>
    static string LordOf(int player) =>
        player < Lords.Length ? Lords[player] : $"{Lords[player % Lords.Length]}{player / Lords.Length + 1}";
}
