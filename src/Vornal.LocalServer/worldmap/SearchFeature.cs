namespace Vornal.LocalServer;

/// <summary>Tells where things are: the nearest free fields and monsters of a kind, and the castles of the alliance.</summary>
public sealed class SearchFeature : Feature
{
    const int MostResults = 10;
    const int NotFound = 1;

    static readonly Tile Nowhere = new(-1, -1);

    protected internal override void Register()
    {
        Answer<FindEntityReq, FindEntityResp>(Find);
        Answer<WorldMapInfoReq, WorldMapInfoResp>(LocateAlliance);
    }

    Tile HomeOf(Player player) => Use<CastleFeature>().CastleOf(player).Tile;

    FindEntityResp Find(Player player, FindEntityReq request)
    {
        var reply = new FindEntityResp();
        if ((MapKind?)Tables.Find<WorldPB>(request.cfg_id)?.Type is MapKind.Field or MapKind.Monster)
        {
            var found = Use<WorldFeature>()
                .Nearest(HomeOf(player), thing => thing.ConfigId == request.cfg_id && thing.OwnerId == 0, MostResults);
            reply.postions.AddRange(found.Select(thing => (Position)thing.Tile));
        }
        reply.result = reply.postions.Count == 0 ? NotFound : 0;
        return reply;
    }

    /// <summary>
    /// The leader first; of a lord whose alliance the world does not keep, whoever has played longest. The alliance's
    /// castle, once one is laid out.
    /// </summary>
    WorldMapInfoResp LocateAlliance(Player player, WorldMapInfoReq request)
    {
        var alliance = player.Get<Lord>().AllianceId;
        Require(alliance != 0, ErrorCode.InvalidRequest);
        var leader = Use<AllianceFeature>().Find(alliance)?.Leader.PlayerId;
        var members = Realm
            .Players.Where(other => other.Get<Lord>().AllianceId == alliance)
            .OrderBy(other => other.Id != leader)
            .ThenBy(other => other.Id)
            .ToList();
        var castle = Use<TerritoryFeature>().CastleOf(alliance)?.Tile ?? Nowhere;
        var reply = new WorldMapInfoResp { unionLeader = HomeOf(members[0]), unionCastle = castle };
        reply.unionMember.AddRange(
            members.Skip(1).Where(member => member.Id != player.Id).Select(member => (Position)HomeOf(member))
        );
        return reply;
    }
}
