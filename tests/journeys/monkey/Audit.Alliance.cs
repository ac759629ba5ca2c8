/*
 * Describes a player's alliance twice, as sentences: the methods that take a Player read the
 * server's state, and their namesakes without one read the client's managers. Both sides build
 * their sentences with the same small formatters, so equal states give equal text and a difference
 * in text points to a difference in state. For buildings on the map, HeldBuildings feeds InView,
 * whose set then limits both AllianceBuildings methods to the same ids. ShownBuildings tells the
 * server's Land whether the map shows enough for the land to be described. A value added to one
 * side needs its counterpart on the other, in the same form.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>
/// The alliance: the player's place, rights and honour in it, its own standing and settings, its technologies and
/// donations, the requests for help, its buildings and land on the map, and the rallies that hold the player's soldiers.
/// </summary>
static partial class Audit
{
    static IEnumerable<string> Alliance(Player player)
    {
        // Comes before the check for membership, so a player without an alliance still yields this
        // line.
        yield return $"alliance {player.Get<Lord>().AllianceId}";
        if (player.Alliance() is not { } alliance || alliance.MemberOf(player.Id) is not { } own)
            yield break;
        var alliances = player.Use<AllianceFeature>();
        var rights = alliances.RightsOf(alliance, own);
        yield return Place(own.Grade, own.Office, rights);
        yield return Honour(own.Score);
        yield return Standing(alliance.Level, alliance.Exp, alliance.Score);
        yield return Identity(
            alliance.Name,
            alliance.ShortName,
            alliance.Flag,
            alliance.Lang,
            alliances.Said(player, alliance.Announcement),
            alliances.Said(player, alliance.Declaration),
            (alliance.Members.Count, alliance.Leader.PlayerId),
            (alliance.CityLevel, alliance.Power)
        );
        // One line for each member, so a missing member or a wrong rank shows up by id.
        foreach (var member in alliance.Members)
            yield return Rank(member.PlayerId, member.Grade);
    }

    static IEnumerable<string> Alliance()
    {
        var members = UnionMemberDataCenter.Instance;
        yield return $"alliance {UserDataMgr.Instance.UnionID}";
        // A grade of 0 is how the client tells that the player belongs to no alliance; the
        // server's side stops where it finds no alliance or no membership.
        if (members.MyNormalGrade == 0)
            yield break;
        yield return Place(members.MyNormalGrade, members.MySpecialGrade, members.MyPermissions);
        yield return Honour(UnionDataMgr.Instance.BasicData.PlayerScore);
        // Until the client has this record, the lines for standing and identity are left out,
        // while the server's side yields them for every member.
        if (UnionDataMgr.Instance.BasicData.info is { } info)
        {
            yield return Standing(info.level, info.exp, info.union_score);
            yield return Identity(
                info.name,
                info.short_name,
                info.flag,
                info.lang,
                info.announce,
                info.bugle,
                (info.cur_num, info.boss?.id ?? 0),
                (info.need_city_level, info.need_power)
            );
        }
        foreach (var (id, grade) in PrivilegeMgr.Instance.mDict)
            yield return Rank(id, grade);
    }

    static IEnumerable<string> Research(Player player)
    {
        // The cooldown belongs to the player, not to the alliance, so it is told even to those
        // without one.
        yield return DonationCooldown(player.Get<Donations>().End);
        if (player.Alliance() is not { } alliance)
            yield break;
        var research = player.Use<AllianceResearchFeature>();
        // Goes through every technology in the table, begun or not, so ProgressOf must give a
        // result for each id.
        foreach (var type in player.Realm.Tables.All<UnionTechTypePB>())
        {
            var tech = research.ProgressOf(alliance, type.TechID);
            yield return Tech(type.TechID, tech.Level, tech.Exp, research.StateOf(alliance, type.TechID));
        }
    }

    static IEnumerable<string> Research()
    {
        var research = UnionDataMgr.Instance.TechDataMgr;
        yield return DonationCooldown(research.DonateEndTime);
        // Lists the technologies of one tree only, so the two sides agree as long as that tree
        // holds every type in the server's table.
        foreach (var tech in research.GetTechesByTree(UnionTechTreeWindow.Tree))
            yield return Tech(tech.TechID, tech.CurLevel, tech.CurExp, tech.state);
    }

    static string DonationCooldown(int end) => $"donations cool down until {end}";

    /// <summary>
    /// The state is printed by its enum name, so both sides must pass the same UnionTechState.
    /// </summary>
    static string Tech(int id, int level, int exp, UnionTechState state) =>
        $"alliance technology {id} at level {level} with {exp} experience, {state}";

    /// <summary>The buildings that may ask the alliance for help, and the player's own open requests.</summary>
    static IEnumerable<string> OwnHelp(Player player)
    {
        var help = player.Use<AllianceHelpFeature>();
        foreach (var building in player.Get<City>().Buildings)
        {
            // The two checks are independent: a building may yield both lines, one or neither.
            if (help.MayAsk(player, building))
                yield return MayAsk(building.Slot);
            // The pattern passes over both a missing request and one that is no longer open.
            if (help.RequestOf(player.Id, building.Slot) is { IsOpen: true } request)
                yield return Asking(building.Slot, request.Helpers.Count, request.Most);
        }
    }

    static IEnumerable<string> OwnHelp()
    {
        var help = UnionHelpDataMgr.Instance;
        foreach (var slot in help.UnionHelpQualifyLst)
            yield return MayAsk(slot);
        // The pack's num and max stand against the server's count of helpers and its limit: 3
        // helpers of 10 read "helped 3/10" on both sides.
        foreach (var (slot, pack) in help.MyHelpInfoDic)
            yield return Asking(slot, pack.proportion.num, pack.proportion.max);
    }

    static string MayAsk(int slot) => $"building {slot} may ask for help";

    static string Asking(int slot, int helped, int most) => $"building {slot} asks for help, helped {helped}/{most}";

    /// <summary>
    /// Also false without a scene manager and while scenes are switching, so the map's entities are
    /// not read half-way through a change.
    /// </summary>
    static bool IsOnMap => SceneMgr.Instance is { CurrSceneType: SceneType.Map, IsSwitching: false };

    /// <summary>The alliance buildings that stand on the map, whose land it draws.</summary>
    static HashSet<int> ShownBuildings() =>
        IsOnMap
            ?
            [
                .. MapEntityMgr
                    .Instance.GetUnionBuildingEntityList()
                    .Where(building => building.EntityObj.IsAlive())
                    .Select(building => building.EntityVO.ServerID),
            ]
            : [];

    /// <summary>
    /// The records of alliance buildings that the map holds, and their tiles: those out of sight keep their records
    /// but not their scene objects.
    /// </summary>
    static Dictionary<int, Tile> HeldBuildings() =>
        IsOnMap
            ? MapEntityMgr
                .Instance.GetUnionBuildingEntityList()
                .Where(building => building.EntityVO != null)
                .ToDictionary(
                    building => building.EntityVO.ServerID,
                    building => new Tile((int)building.EntityVO.TilePosition.X, (int)building.EntityVO.TilePosition.Y)
                )
            : [];

    /// <summary>
    /// The alliance buildings within the view that the map last asked for, whose every change the server sends: those
    /// that the server holds there, and those that the map shows there, which it must hold too.
    /// </summary>
    static HashSet<int> InView(Player player, Dictionary<int, Tile> held)
    {
        // Without a centre on the server there is no view to compare, and the empty set silences
        // both AllianceBuildings methods.
        if (player.Use<ViewFeature>().CentreOf(player) is not { } centre)
            return [];
        bool IsNear(Tile tile) => tile.DistanceTo(centre) <= ViewFeature.Radius;
        var world = player.Use<WorldFeature>();
        // Joins both sides so that neither can hide a mistake. If the server has 7 and 8 near the
        // centre and the map holds 8 and 9 there, the set is 7, 8 and 9: the server then describes
        // 7 and 8, the client 8 and 9, and both strays show.
        return
        [
            .. player.Realm.Get<Territories>().ById.Keys.Where(id => world.Find(id) is { } thing && IsNear(thing.Tile)),
            .. held.Where(each => IsNear(each.Value)).Select(each => each.Key),
        ];
    }

    static IEnumerable<string> AllianceBuildings(Player player, HashSet<int> inView)
    {
        var world = player.Use<WorldFeature>();
        // Ids that only the map holds are skipped here, which leaves the client's line for them
        // without a partner.
        foreach (var id in player.Realm.Get<Territories>().ById.Keys.Where(inView.Contains))
        {
            // Compares the building in the form of the entity that world.Describe makes of it,
            // with 0 for a missing actor, as on the client.
            var entity = world.Describe(world.Get(id));
            yield return AllianceBuilding(
                id,
                entity.cfg_id,
                entity.state_pairs.Select(pair => pair.id),
                entity.pp,
                entity.acplayer?.id ?? 0
            );
        }
    }

    /// <summary>
    /// Entities without a record are passed over, and a missing point count or actor becomes 0 to
    /// match the server's text.
    /// </summary>
    static IEnumerable<string> AllianceBuildings(HashSet<int> inView) =>
        from building in MapEntityMgr.Instance.GetUnionBuildingEntityList()
        where building.EntityVO != null && inView.Contains(building.EntityVO.ServerID)
        let vo = building.EntityVO
        select AllianceBuilding(
            vo.ServerID,
            vo.ConfigID,
            vo.StateKVS.Keys,
            vo.PowerPoint ?? 0,
            vo.ExecutorPlayerInfo?.id ?? 0
        );

    /// <summary>
    /// The bounds of the player's alliance's land, as its castle and towers claim it, once the map shows them all and no
    /// other alliance's land meets it, which the map would take away.
    /// </summary>
    static string? Land(Player player, HashSet<int> shown)
    {
        var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
        var alliance = player.Get<Lord>().AllianceId;
        // Takes the squares of all alliances, since the others are needed below to find land that
        // meets ours. Buildings for which SquareOf gives nothing claim no land and drop out.
        var squares = player
            .Realm.Get<Territories>()
            .ById.Values.Select(building => (building, square: territory.SquareOf(world.Get(building.Id))))
            .Where(each => each.square != null)
            .Select(each => (each.building, square: each.square!.Value))
            .ToList();
        // Only these squares make up the bounds. High names the last tile inside a square, so 1 is
        // added to reach its outer edge: tiles 10 to 12 give the edges 10 and 13.
        var ours = squares.Where(each => each.building.AllianceId == alliance).ToList();
        // Null means that there is nothing to compare at present, unlike the client's "no land".
        // One unshown building is enough, because the client's bounds could then be too small.
        if (alliance == 0 || ours.Count == 0 || !ours.All(each => shown.Contains(each.building.Id)))
            return null;
        // The game draws land only on the map: a square at its edge is cut there, as the server's reaches past it.
        var bounds = (
            X0: Math.Max(ours.Min(each => each.square.Low.X), 0),
            X1: Math.Min(ours.Max(each => each.square.High.X) + 1, TileGridDataMgr.MapWidth),
            Y0: Math.Max(ours.Min(each => each.square.Low.Y), 0),
            Y1: Math.Min(ours.Max(each => each.square.High.Y) + 1, TileGridDataMgr.MapHeight)
        );
        // Measures against the box around all our squares, not each square alone, so foreign land
        // in a gap between them counts too. Edges that merely meet also count: with our edge at
        // 13, a foreign square that begins at 13 touches.
        var touched = squares.Any(each =>
            each.building.AllianceId != alliance
            && each.square.Low.X <= bounds.X1
            && each.square.High.X + 1 >= bounds.X0
            && each.square.Low.Y <= bounds.Y1
            && each.square.High.Y + 1 >= bounds.Y0
        );
        return touched ? null : LandOf(bounds.X0, bounds.X1, bounds.Y0, bounds.Y1);
    }

    /// <summary>
    /// Flattens all pieces of the polygon and takes the extreme corners, so only the outer bounds
    /// are compared, not the shape within. A missing polygon and one without corners both read "no
    /// land".
    /// </summary>
    static string Land() =>
        ManorMgr.Instance.GetManorPolygon(UserDataMgr.Instance.UnionID)?.TotalPieces.SelectMany(piece => piece).ToList()
            is { Count: > 0 } corners
            ? LandOf(
                corners.Min(corner => corner.X),
                corners.Max(corner => corner.X),
                corners.Min(corner => corner.Y),
                corners.Max(corner => corner.Y)
            )
            : "no land";

    /// <summary>
    /// The invariant culture keeps the numbers the same whatever language the game runs in; whole
    /// floats print without decimals, like the server's integers.
    /// </summary>
    static string LandOf(float x0, float x1, float y0, float y1) =>
        FormattableString.Invariant($"land from {x0},{y0} to {x1},{y1}");

    /// <summary>
    /// Sorts the states, as the client's come from dictionary keys in no promised order: 5,2 and
    /// 2,5 both read "2,5".
    /// </summary>
    static string AllianceBuilding(int id, int config, IEnumerable<int> states, int points, int actor) =>
        $"alliance building {id}: {config} in {string.Join(',', states.Order())} at {points}, acted on by {actor}";

    /// <summary>
    /// The rallies that hold the player's soldiers, each a march queue of the player's: while a rally gathers, and then
    /// the march of each member on the way and home, the launcher's by the rally's id.
    /// </summary>
    static IEnumerable<string> Rallies(Player player) =>
        player
            .Use<RallyFeature>()
            .QueuesOf(player)
            .Select(queue => Rally(queue.id, (MarchActionType)queue.client_action))
            .Concat(
                player
                    .Use<MarchFeature>()
                    .Of(player)
                    .Where(march => IsRallying(march.Action))
                    .Select(march => Rally(march.Id, march.Action))
            );

    /// <summary>
    /// The client keeps gathering rallies and marches in one list, where the server joins two
    /// sources. The filters drop marches of other kinds, other targets and queues that no longer
    /// run.
    /// </summary>
    static IEnumerable<string> Rallies() =>
        from queue in MapMarchQueueMgr.Instance.GetMarchQueueAll()
        where
            queue.TargetType == MarchTargetType.FootPrint
            && IsRallying(queue.ActionType)
            && MapMarchQueueVO.IsRunning(queue.Progress)
        select Rally(queue.QueueID, queue.ActionType);

    /// <summary>
    /// Used on both sides, so an action added here widens the server's marches and the client's
    /// queues together.
    /// </summary>
    static bool IsRallying(MarchActionType action) =>
        action
            is MarchActionType.LaunchRallyAttack
                or MarchActionType.PartakeRally
                or MarchActionType.PartakeRallyAttack;

    static string Rally(int id, MarchActionType action) => $"rally {id} in the march queues, as {action}";

    /// <summary>
    /// The rights are printed in the order given, without sorting, so both sides must list them
    /// alike.
    /// </summary>
    static string Place(int grade, int office, IEnumerable<int> rights) =>
        $"rank {grade}, office {office}, rights {string.Join(" ", rights)}";

    static string Standing(int level, int exp, int honour) =>
        $"the alliance at level {level} with {exp} experience and {honour} honour";

    /// <summary>
    /// The tuples are matched by position, and all their parts are integers: a swapped pair at a
    /// call would compile and only show as a difference in the text.
    /// </summary>
    static string Identity(
        string name,
        string shortName,
        string flag,
        int language,
        string announcement,
        string declaration,
        (int Count, int LeaderId) members,
        (int CityLevel, int Power) recruiting
    ) =>
        $"the alliance [{shortName}] {name} under flag {flag} in language {language}, announcing \"{announcement}\" "
        + $"and declaring \"{declaration}\", of {members.Count} members led by {members.LeaderId}, asking for a castle "
        + $"of level {recruiting.CityLevel} and {recruiting.Power} power";

    /// <summary>
    /// Worded apart from the honour in Standing, which is the whole alliance's score.
    /// </summary>
    static string Honour(int score) => $"{score} honour of the member's own";

    static string Rank(int id, int grade) => $"member {id} of rank {grade}";
}
