/*
 * Builds each leaderboard from the live state of the realm on request and keeps nothing between
 * calls. Three handlers answer the client: a summary of the player's own places, a page of lords
 * and a page of alliances. Each calls Seed on the alliance feature before it reads a board. The
 * boards come whole from Lords and Alliances, so a player's place is searched in the full list,
 * while the rows sent stop at BoardRows.
 */
namespace Vornal.LocalServer;

/// <summary>
/// The six leaderboards of the world's lords and alliances, the computer lords among them, worked out when asked: lords
/// by power, by enemies killed, by castle level and by level; alliances by their members' power and kills. Places count
/// from 0, and a lord or alliance that is not on a board is at -1. Ties go to the earlier lord or alliance.
/// </summary>
public sealed class RankingFeature : Feature
{
    /// <summary>As many rows as a board sends.</summary>
    public const int BoardRows = 100;

    protected internal override void Register()
    {
        Answer<RankChartInfoReq, RankChartInfoResp>((player, _) => Summary(player));
        Answer<RankChartLordReq, RankChartLordResp>(LordBoard);
        Answer<RankChartUnionReq, RankChartUnionResp>(AllianceBoard);
    }

    /// <summary>The lords of a board, best first; those with nothing to show for it are not placed.</summary>
    public List<(Player Lord, long Value)> Lords(int type)
    {
        // The measure is picked before the realm is read, so a type outside 1 to 4 is refused
        // without any sorting. Type 1 is the costly one, since Attributes.Of sums every feature
        // anew for each lord with a role.
        var city = Use<CityFeature>();
        Func<Player, long> value = type switch
        {
            1 => lord => Attributes.Of(lord)[AttrID.Power],
            2 => lord => lord.Get<LordRecords>().Killed,
            3 => lord => city.LevelOf(lord, BuildType.Castle),
            4 => lord => lord.Get<Lord>().Level,
            _ => throw new Refusal(ErrorCode.InvalidRequest),
        };
        // The value is taken once per lord, ahead of the filter and the sort, so the sort does not
        // compute it again. The Id as second key makes the order fixed: with values 50, 80 and 50
        // for lords 1, 2 and 3, the board reads 2, 1, 3.
        return
        [
            .. Realm
                .Players.Where(lord => lord.Get<Lord>().HasRole)
                .Select(lord => (Lord: lord, Value: value(lord)))
                .Where(entry => entry.Value > 0)
                .OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Lord.Id),
        ];
    }

    /// <summary>The alliances of a board, best first, each with the sum of its members.</summary>
    public List<(Alliance Alliance, long Value)> Alliances(int type)
    {
        // Only types 5 and 6 are known here; the numbers go on from those of the lords' boards.
        var alliances = Use<AllianceFeature>();
        Func<Player, long> value = type switch
        {
            5 => lord => alliances.PowerOf(lord),
            6 => lord => lord.Get<LordRecords>().Killed,
            _ => throw new Refusal(ErrorCode.InvalidRequest),
        };
        // Empty alliances are dropped first, and those whose members add up to 0 after the sum, so
        // neither takes a place.
        return
        [
            .. Realm
                .Get<Alliances>()
                .ById.Values.Where(alliance => alliance.Members.Count > 0)
                .Select(alliance =>
                    (Alliance: alliance, Value: alliance.Members.Sum(member => value(Realm.Player(member.PlayerId))))
                )
                .Where(entry => entry.Value > 0)
                .OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Alliance.Id),
        ];
    }

    /// <summary>
    /// The player's place on each of the six boards, in the order of their types. FindIndex gives
    /// -1 for a player who was filtered out, which is the value the client gets for having no
    /// place.
    /// </summary>
    RankChartInfoResp Summary(Player player)
    {
        Use<AllianceFeature>().Seed();
        var reply = new RankChartInfoResp();
        for (var type = 1; type <= 4; type++)
            reply.rank_info_lst.Add(
                new RankInfoPack { type = type, ranking = Lords(type).FindIndex(entry => entry.Lord == player) }
            );
        var own = player.Get<Lord>().AllianceId;
        for (var type = 5; type <= 6; type++)
            reply.rank_info_lst.Add(new RankInfoPack { type = type, ranking = PlaceOf(Alliances(type), own) });
        return reply;
    }

    RankChartLordResp LordBoard(Player player, RankChartLordReq request)
    {
        // The range is checked here too, so that a bad type is refused before Seed runs.
        Require(request.type is >= 1 and <= 4);
        Use<AllianceFeature>().Seed();
        var board = Lords(request.type);
        var alliances = Use<AllianceFeature>();
        // Searched in the whole board, not in the rows sent: a lord in place 250 is told 250
        // though the rows end at place 99.
        var reply = new RankChartLordResp { self_rank = board.FindIndex(entry => entry.Lord == player) };
        reply.rank_lst.AddRange(
            board
                .Take(BoardRows)
                .Select(
                    (entry, place) =>
                        new LordRankPack
                        {
                            ranking = place,
                            id = entry.Lord.Id,
                            player_name = entry.Lord.Get<Lord>().Name,
                            icon_id = entry.Lord.Get<Lord>().Icon,
                            union_id = entry.Lord.Get<Lord>().AllianceId,
                            union_abbr = alliances.AllianceOf(entry.Lord)?.ShortName ?? "",
                            val = Clamp(entry.Value),
                        }
                )
        );
        return reply;
    }

    RankChartUnionResp AllianceBoard(Player player, RankChartUnionReq request)
    {
        Require(request.type is 5 or 6);
        Use<AllianceFeature>().Seed();
        var board = Alliances(request.type);
        var reply = new RankChartUnionResp { union_rank = PlaceOf(board, player.Get<Lord>().AllianceId) };
        reply.rank_lst.AddRange(
            board
                .Take(BoardRows)
                .Select(
                    (entry, place) =>
                        new UnionRankPack
                        {
                            ranking = place,
                            id = entry.Alliance.Id,
                            flag = entry.Alliance.FlagNumber,
                            union_name = entry.Alliance.Name,
                            union_abbr = entry.Alliance.ShortName,
                            union_leader_name = LeaderOf(entry.Alliance),
                            val = Clamp(entry.Value),
                        }
                )
        );
        return reply;
    }

    /// <summary>
    /// The name is empty when no member holds the leader's grade.
    /// </summary>
    string LeaderOf(Alliance alliance) =>
        alliance.Members.FirstOrDefault(member => member.Grade == AllianceFeature.Leader) is { } leader
            ? Realm.Player(leader.PlayerId).Get<Lord>().Name
            : "";

    /// <summary>
    /// An allianceId of 0 means no alliance and gives -1 without a search.
    /// </summary>
    static int PlaceOf(List<(Alliance Alliance, long Value)> board, int allianceId) =>
        allianceId == 0 ? -1 : board.FindIndex(entry => entry.Alliance.Id == allianceId);

    /// <summary>
    /// The reply holds an int, so a sum of 3,000,000,000 is sent as 2,147,483,647. Places are
    /// settled before this on the long values, so two rows that show the same number may still
    /// differ in rank.
    /// </summary>
    static int Clamp(long value) => (int)Math.Min(value, int.MaxValue);
}
