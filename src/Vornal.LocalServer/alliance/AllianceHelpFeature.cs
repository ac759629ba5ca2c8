namespace Vornal.LocalServer;

/// <summary>
/// Members help each other's timers. A building that starts a construction, an upgrade, a dismantling, a healing or a
/// research may ask the alliance once for that job; each other member may help it once, up to the asker's
/// <c>HelpTimes</c>, and each help takes <c>help_least_seconds</c> or <c>help_share</c> hundredths of the job's whole
/// time off the asker's real timer, whichever is more. The request goes with its job. Computer members help a player's
/// request soon after it is asked, one after another, and now and then ask for help on an upgrade of their own, which
/// lasts an hour.
/// </summary>
public sealed class AllianceHelpFeature : Feature
{
    public const int ComputerHelpSeconds = 30;
    public const int BeatSeconds = 600;
    public const int ComputerRequestSeconds = 3600;

    /// <summary>A computer member of the asker's alliance helps the request.</summary>
    sealed record ComputerHelpDue(int PlayerId, int Slot);

    sealed record ComputerRequestEnds(int PlayerId, int Slot);

    sealed record HelpBeatDue;

    AllianceHelp All => Realm.Get<AllianceHelp>();
    AllianceFeature Alliances => Use<AllianceFeature>();
    JobFeature Jobs => Use<JobFeature>();

    protected internal override void Register()
    {
        Answer<ApplyHelpReq, ApplyHelpResp>(Apply);
        Answer<HelpMemberReq, HelpMemberResp>(HelpOne);
        Answer<HelpAllMemberReq, HelpAllMemberResp>(HelpAll);
        On<JobScheduled>((player, scheduled) => OfferHelp(player, scheduled.Building));
        On<JobFinished>((player, ended) => Close(player.Id, ended.Building.Slot));
        On<JobCancelled>((player, ended) => Close(player.Id, ended.Building.Slot));
        On<AllianceLeft>((player, _) => CloseAll(player.Id));
        On<AllianceJoined>((player, _) => TellAll(player));
        OnWorld<ComputerHelpDue>(ComputerHelps);
        OnWorld<ComputerRequestEnds>(ended => Close(ended.PlayerId, ended.Slot));
        OnWorld<HelpBeatDue>(_ => Beat());
    }

    /// <summary>What the player may ask help for, and every open request that the player sees, all over again.</summary>
    protected internal override void OnEntered(Player player)
    {
        TellAll(player);
        PlanBeat(All, new HelpBeatDue(), BeatSeconds);
    }

    /// <summary>At login, and on joining an alliance while a job runs.</summary>
    void TellAll(Player player)
    {
        if (!Realm.PlayersInGame.Contains(player))
            return;
        foreach (var building in player.Get<City>().Buildings)
            OfferHelp(player, building);
        if (Alliances.AllianceOf(player) is not { } alliance)
            return;
        var push = new UpdateMemberHelpPush();
        push.member_help_lst.AddRange(Requests(alliance).Where(each => Sees(player, each)).Select(Describe));
        if (push.member_help_lst.Count > 0)
            player.Push(push);
    }

    /// <summary>Whether a building of the player's may ask for help now.</summary>
    public bool MayAsk(Player player, Building building) =>
        KindOf(building.Job) != null
        && RequestOf(player.Id, building.Slot) == null
        && Alliances.AllianceOf(player) != null;

    /// <summary>The seconds that one help takes off a job of this whole length.</summary>
    public int SecondsOfHelp(int wholeSeconds) =>
        Math.Max(
            Tables.Arg<int>("help_least_seconds"),
            (int)((long)wholeSeconds * Tables.Arg<int>("help_share") / 10_000)
        );

    public HelpRequest? RequestOf(int playerId, int slot) =>
        All.ByPlayer.GetValueOrDefault(playerId)?.GetValueOrDefault(slot);

    ApplyHelpResp Apply(Player player, ApplyHelpReq request)
    {
        var alliance = Alliances.Own(player);
        var building = BuildingAt(player, request.build_id);
        Require(building != null && KindOf(building.Job) != null, CityError.BuildingIdle);
        Require(RequestOf(player.Id, building.Slot) == null, HelpError.AskedAlready);
        var asked = new HelpRequest
        {
            AllianceId = alliance.Id,
            Slot = building.Slot,
            Type = KindOf(building.Job)!.Value,
            BuildType = (int)building.Type,
            BuildLevel = LevelOf(building),
            Asked = Now,
            Most = Math.Max(1, (int)Attributes.Of(player)["HelpTimes"]),
        };
        File(player.Id, asked);
        player.Push(new RemoveSelfHelpPush { build_id = building.Slot });
        Tell(alliance.Id, null, asked, player.Id);
        Schedule(null, new ComputerHelpDue(player.Id, building.Slot), Now + ComputerHelpSeconds);
        return new ApplyHelpResp();
    }

    HelpMemberResp HelpOne(Player player, HelpMemberReq request)
    {
        var helped = RequestOf(request.user_id, request.build_id);
        Require(helped != null && CanHelp(player, request.user_id, helped), HelpError.NotToHelp);
        Help(player.Id, request.user_id, helped!);
        return new HelpMemberResp();
    }

    /// <summary>Helps what can still be helped of the list, and passes over the rest.</summary>
    HelpAllMemberResp HelpAll(Player player, HelpAllMemberReq request)
    {
        foreach (var entry in request.help_lst)
            if (RequestOf(entry.id, entry.value) is { } helped && CanHelp(player, entry.id, helped))
                Help(player.Id, entry.id, helped);
        return new HelpAllMemberResp();
    }

    bool CanHelp(Player helper, int askerId, HelpRequest request) =>
        askerId != helper.Id
        && request.IsOpen
        && request.AllianceId == helper.Get<Lord>().AllianceId
        && !request.Helpers.Contains(helper.Id);

    /// <summary>
    /// Counts the help, shortens the asker's job, and tells the helper that the request is done with, and the others
    /// how far it is helped, or that it is done with once it is full.
    /// </summary>
    void Help(int helperId, int askerId, HelpRequest request)
    {
        request.Helpers.Add(helperId);
        var asker = Realm.Player(askerId);
        if (request.Expires == 0 && BuildingAt(asker, request.Slot) is { Job: { IsDone: false } job } building)
            Jobs.Shorten(asker, building, SecondsOfHelp(job.End - job.Begin));
        if (RequestOf(askerId, request.Slot) != request)
            return;
        var gone = new RemoveMemberHelpPush { user_id = askerId, build_id = request.Slot };
        if (Realm.FindPlayer(helperId) is { } helper && Realm.PlayersInGame.Contains(helper))
            helper.Push(gone);
        foreach (var member in MembersInGame(request.AllianceId).Where(member => member.Id != helperId))
            member.Push(Sees(member, askerId, request) ? Update(askerId, request) : gone);
    }

    void ComputerHelps(ComputerHelpDue due)
    {
        if (RequestOf(due.PlayerId, due.Slot) is not { IsOpen: true } request)
            return;
        var helper = Alliances
            .Find(request.AllianceId)
            ?.Members.Select(member => member.PlayerId)
            .FirstOrDefault(id => id != due.PlayerId && IsComputer(id) && !request.Helpers.Contains(id));
        if (helper is null or 0)
            return;
        Help(helper.Value, due.PlayerId, request);
        if (RequestOf(due.PlayerId, due.Slot) is { IsOpen: true })
            Schedule(null, due, Now + ComputerHelpSeconds);
    }

    /// <summary>In each alliance that someone plays in, a computer member without a request asks for one.</summary>
    void Beat()
    {
        var beat = TakeBeat(All, new HelpBeatDue(), BeatSeconds);
        foreach (var alliance in Alliances.WithPlayers().ToList())
        {
            var idle = alliance
                .Members.Select(member => member.PlayerId)
                .Where(id => IsComputer(id) && !All.ByPlayer.GetValueOrDefault(id, []).Values.Any(each => each.IsOpen))
                .ToList();
            if (idle.Count == 0)
                continue;
            var asker = Realm.Player(idle[beat % idle.Count]);
            if (
                asker
                    .Get<City>()
                    .Buildings.OrderByDescending(building => building.Type == BuildType.Castle)
                    .FirstOrDefault()
                is not { } building
            )
                continue;
            var asked = new HelpRequest
            {
                AllianceId = alliance.Id,
                Slot = building.Slot,
                Type = UnionHelpType.Upgrade,
                BuildType = (int)building.Type,
                BuildLevel = building.Level + 1,
                Asked = Now,
                Most = Math.Max(1, (int)Attributes.Of(asker)["HelpTimes"]),
                Expires = Now + ComputerRequestSeconds,
            };
            Close(asker.Id, building.Slot);
            File(asker.Id, asked);
            Tell(alliance.Id, null, asked, asker.Id);
            Schedule(null, new ComputerRequestEnds(asker.Id, building.Slot), asked.Expires);
        }
    }

    /// <summary>A building whose job may ask, and has not asked yet.</summary>
    void OfferHelp(Player player, Building building)
    {
        if (MayAsk(player, building) && Realm.PlayersInGame.Contains(player))
            player.Push(new UpdateSelfHelpPush { build_id = building.Slot });
    }

    /// <summary>The request goes, and those who still saw it are told; a building that had not asked stops offering.</summary>
    void Close(int playerId, int slot)
    {
        var player = Realm.Player(playerId);
        if (RequestOf(playerId, slot) is not { } request)
        {
            if (Realm.PlayersInGame.Contains(player))
                player.Push(new RemoveSelfHelpPush { build_id = slot });
            return;
        }
        All.ByPlayer[playerId].Remove(slot);
        if (request.Expires == 0)
            Cancel(null, new ComputerHelpDue(playerId, slot));
        if (!request.IsOpen)
            return;
        var gone = new RemoveMemberHelpPush { user_id = playerId, build_id = slot };
        foreach (var member in MembersInGame(request.AllianceId).Where(member => Sees(member, playerId, request)))
            member.Push(gone);
        if (request.AllianceId != player.Get<Lord>().AllianceId && Realm.PlayersInGame.Contains(player))
            player.Push(gone);
    }

    void CloseAll(int playerId)
    {
        foreach (var slot in All.ByPlayer.GetValueOrDefault(playerId, []).Keys.ToList())
            Close(playerId, slot);
    }

    void File(int playerId, HelpRequest request)
    {
        if (!All.ByPlayer.TryGetValue(playerId, out var requests))
            All.ByPlayer[playerId] = requests = [];
        requests[request.Slot] = request;
    }

    /// <summary>Tells the members in the game who may see the request; <paramref name="except"/> is told nothing.</summary>
    void Tell(int allianceId, Player? except, HelpRequest request, int askerId)
    {
        foreach (var member in MembersInGame(allianceId).Where(member => member != except))
            if (Sees(member, askerId, request))
                member.Push(Update(askerId, request));
    }

    IEnumerable<(int PlayerId, HelpRequest Request)> Requests(Alliance alliance) =>
        All
            .ByPlayer.SelectMany(pair => pair.Value.Values.Select(request => (pair.Key, request)))
            .Where(each => each.request.AllianceId == alliance.Id && each.request.IsOpen);

    bool Sees(Player player, (int PlayerId, HelpRequest Request) each) => Sees(player, each.PlayerId, each.Request);

    /// <summary>The asker sees its own open requests, the others those that they have not helped yet.</summary>
    static bool Sees(Player player, int askerId, HelpRequest request) =>
        request.IsOpen && (askerId == player.Id || !request.Helpers.Contains(player.Id));

    UpdateMemberHelpPush Update(int askerId, HelpRequest request) =>
        new() { member_help_lst = { Describe((askerId, request)) } };

    UnionHelpPack Describe((int PlayerId, HelpRequest Request) each) =>
        new()
        {
            user_id = each.PlayerId,
            build_id = each.Request.Slot,
            help_type = each.Request.Type,
            player_name = Realm.Player(each.PlayerId).Get<Lord>().Name,
            proportion = new Proportion { num = each.Request.Helpers.Count, max = each.Request.Most },
            timestamp = each.Request.Asked,
            build_type = each.Request.BuildType,
            build_lv = each.Request.BuildLevel,
        };

    IEnumerable<Player> MembersInGame(int allianceId) =>
        Realm.PlayersInGame.Where(player => player.Get<Lord>().AllianceId == allianceId);

    bool IsComputer(int playerId) => Realm.Player(playerId).Get<Rival>().IsPlayedByServer;

    static Building? BuildingAt(Player player, int slot) =>
        player.Get<City>().Buildings.Find(building => building.Slot == slot);

    /// <summary>What a job asks help for; none for a job that takes no help.</summary>
    static UnionHelpType? KindOf(Job? job) =>
        job is { IsDone: false }
            ? job.Kind switch
            {
                JobKind.Build => UnionHelpType.Upgrade,
                JobKind.Dismantle => UnionHelpType.Dismantle,
                JobKind.Heal => UnionHelpType.Heal,
                JobKind.Research => UnionHelpType.Research,
                _ => null,
            }
            : null;

    /// <summary>The level that an upgrade leads to, the level dismantled, or the technology researched.</summary>
    static int LevelOf(Building building) =>
        building.Job!.Kind switch
        {
            JobKind.Build => building.Level + 1,
            JobKind.Research => building.Job.ProductId,
            JobKind.Heal => 0,
            _ => building.Level,
        };
}
