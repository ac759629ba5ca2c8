/*
 * Exercises the ranking boards through the messages a client sends: the summary of places, the
 * lords' boards and the alliances' boards. A test arranges a player, asks for a board and compares
 * the reply with state read on the server through Host.Arrange. xUnit builds a new instance of the
 * class for each test, so no player or ranking carries over from one test to the next.
 */
namespace Vornal.LocalServer.Tests;

public sealed class RankingTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_summary_places_the_player_on_all_six_boards_from_0_and_an_alliance_less_player_nowhere_on_the_last_two()
    {
        var client = server.Play();

        var summary = client.Ask<RankChartInfoResp>(new RankChartInfoReq());

        // Sequence equality also checks order, so the boards must arrive as types 1 to 6, not just
        // be present.
        Assert.Equal([1, 2, 3, 4, 5, 6], summary.rank_info_lst.Select(info => info.type));
        var places = summary.rank_info_lst.ToDictionary(info => info.type, info => info.ranking);
        // Places count from 0, so 0 is the best place and -1 means no place at all. A new player
        // is absent from board 2 as well as from the two alliance boards.
        Assert.All([1, 3, 4], type => Assert.True(places[type] >= 0));
        Assert.Equal((-1, -1, -1), (places[2], places[5], places[6]));
    }

    [Fact]
    public void A_lords_board_lists_the_worlds_lords_best_first_with_the_players_own_place()
    {
        var client = server.Play(player => player.Did(Deed.Build));
        var board = client.Ask<RankChartLordResp>(new RankChartLordReq { type = 1 });

        Assert.True(board.rank_lst.Count > 10);
        // A row's ranking must equal its index. That is what lets self_rank index the list
        // directly a few lines below.
        Assert.Equal(Enumerable.Range(0, board.rank_lst.Count), board.rank_lst.Select(row => row.ranking));
        // Values alone are compared with their descending order, so lords with equal power may
        // stand in either order.
        Assert.Equal(board.rank_lst.Select(row => row.val).OrderDescending(), board.rank_lst.Select(row => row.val));
        var own = board.rank_lst[board.self_rank];
        Assert.Equal(client.PlayerId, own.id);
        Assert.Equal(
            server.Host.Arrange(client.PlayerId, player => player.Use<AttributeFeature>().Of(player)[AttrID.Power]),
            own.val
        );
        Assert.Contains(board.rank_lst, row => row.union_abbr == "IWF");

        var slain = client.Ask<RankChartLordResp>(new RankChartLordReq { type = 2 });
        // This player has no entry here, so self_rank is -1 and must not be used as an index. Rows
        // with a value of 0 are left off the board.
        Assert.Equal(-1, slain.self_rank);
        Assert.All(slain.rank_lst, row => Assert.True(row.val > 0));
    }

    [Fact]
    public void An_alliances_board_sums_its_members_and_places_the_players_alliance()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));

        var board = client.Ask<RankChartUnionResp>(new RankChartUnionReq { type = 5 });

        Assert.Equal(4, board.rank_lst.Count);
        var own = board.rank_lst[board.union_rank];
        Assert.Equal(("IWF", "Iron Wolves", 2), (own.union_abbr, own.union_name, own.flag));
        Assert.NotEqual("", own.union_leader_name);
        // The expected total is worked out afresh from the members' current power, with the row's
        // id used as the key of the alliance.
        var sum = server.Host.Arrange(
            client.PlayerId,
            player =>
                player
                    .Realm.Get<Alliances>()
                    .ById[own.id]
                    .Members.Sum(member =>
                        player.Use<AttributeFeature>().Of(player.Realm.Player(member.PlayerId))[AttrID.Power]
                    )
        );
        Assert.Equal(sum, own.val);
        Assert.Equal(4, client.Ask<RankChartUnionResp>(new RankChartUnionReq { type = 6 }).rank_lst.Count);
    }

    /// <summary>
    /// 0 and 7 lie just outside the valid types 1 to 6, and both the lord and the alliance request
    /// must refuse them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_board_of_no_such_type_is_refused(int type)
    {
        var client = server.Play();
        client.AssertRefused(new RankChartLordReq { type = type }, ErrorCode.InvalidRequest);
        client.AssertRefused(new RankChartUnionReq { type = type }, ErrorCode.InvalidRequest);
    }
}
