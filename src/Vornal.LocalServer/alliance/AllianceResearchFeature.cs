/*
 * Turns donations into technology levels through a state that is never stored, but worked out by
 * StateOf from the level, the experience and the upgrade's end. Player requests and the computer
 * members' beat go through the same steps: Credit adds experience and scores, StartUpgrade sets
 * the times and schedules a TechUpgraded, and Finish raises the level when that falls due. The
 * progress lives in the AllianceResearch world state, which ProgressOf reads without creating
 * anything and Own fills before a write. The state has to be checked before the next level's row
 * is used, since NextRow refuses when there is none. TellOthers then pushes the changed technology
 * to the members in the game, while an asking player gets it in the reply.
 */
namespace Vornal.LocalServer;

/// <summary>
/// The alliance's technologies. Members donate items to a technology, which adds to its experience, to the donor's score
/// and to the alliance's; each donation lengthens the donor's cool-down, which gold clears. A technology whose experience
/// is full waits for a member with the research permission to start its upgrade, and one upgrades at a time. Every level
/// counts in each member's attributes. The computer members donate now and then, and start an upgrade that waits.
/// </summary>
public sealed class AllianceResearchFeature : Feature
{
    /// <summary>
    /// Asked of players through Permitted and of computer members through RightsOf, so both ways to
    /// an upgrade need the same right.
    /// </summary>
    public const int ResearchRight = 111;
    public const int BeatSeconds = 900;

    /// <summary>
    /// Carries ids and not objects, so Finish looks the alliance up again when the upgrade ends.
    /// </summary>
    sealed record TechUpgraded(int AllianceId, int TechId);

    sealed record ResearchBeatDue;

    AllianceResearch All => Realm.Get<AllianceResearch>();
    AllianceFeature Alliances => Use<AllianceFeature>();

    protected internal override void Register()
    {
        Answer<UnionTechLevelInfoReq, UnionTechLevelInfoResp>(List);
        Answer<UnionTechDonateReq, UnionTechDonateResp>(Donate);
        Answer<UnionTechLevelUpReq, UnionTechLevelUpResp>(LevelUp);
        Answer<UnionTechRecommendReq, UnionTechRecommendResp>(Recommend);
        Answer<ClearDonateCdReq, ClearDonateCdResp>(ClearCooldown);
        Answer<UnionDonateRankReq, UnionDonateRankResp>(Ranking);
        OnWorld<TechUpgraded>(Finish);
        OnWorld<ResearchBeatDue>(_ => Beat());
    }

    protected internal override void OnEntered(Player player) => PlanBeat(All, new ResearchBeatDue(), BeatSeconds);

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        // Looks up without ResearchOf, so that working out attributes never adds an empty entry to
        // the world state.
        if (
            Alliances.AllianceOf(player) is not { } alliance
            || !All.ByAlliance.TryGetValue(alliance.Id, out var research)
        )
            return;
        // Only the row of the current level counts: a technology at level 3 adds the bonus of row
        // 3, and not those of rows 1 and 2 as well.
        foreach (var (techId, tech) in research.Techs)
            if (tech.Level > 0 && LevelRow(techId, tech.Level)?.Attr is { Name.Length: > 0 } bonus)
                attributes.Add(bonus);
    }

    /// <summary>The state of a technology as the client takes it.</summary>
    public UnionTechState StateOf(Alliance alliance, int techId)
    {
        var tech = ProgressOf(alliance, techId);
        // Refuses an id that is not in the table, so every request that asks for the state has its
        // id checked here.
        var type = TypeOf(techId);
        // Must come before the look at the experience, which stays full until Finish: otherwise a
        // running upgrade would show as ready to start.
        if (tech.UpgradeEnd > 0)
            return UnionTechState.InUpgrade;
        // A missing row for the next level also counts as the top, whatever MaxLv says. Past this
        // line the next row is known to exist.
        if (tech.Level >= type.MaxLv || LevelRow(techId, tech.Level + 1) is not { } next)
            return UnionTechState.FullLevel;
        if (!IsOpen(alliance, next))
            return UnionTechState.NotOpen;
        // With a NeedExp of 500, 499 still takes donations and 500 waits for the upgrade.
        return tech.Exp >= next.NeedExp ? UnionTechState.ToUpgrade : UnionTechState.Normal;
    }

    /// <summary>
    /// For reading only: a technology without an entry gives a fresh object that is not stored, so
    /// changes to it would be lost. Writers use Own.
    /// </summary>
    public TechProgress ProgressOf(Alliance alliance, int techId) =>
        All.ByAlliance.GetValueOrDefault(alliance.Id)?.Techs.GetValueOrDefault(techId) ?? new TechProgress();

    UnionTechLevelInfoResp List(Player player, UnionTechLevelInfoReq request)
    {
        var (alliance, member) = Alliances.Membership(player);
        var donations = player.Get<Donations>();
        var reply = new UnionTechLevelInfoResp
        {
            donate_begin_time = donations.Begin,
            donate_end_time = donations.End,
            can_donate = CanDonate(donations),
            self_score = member.Score,
            recommend_id = ResearchOf(alliance).RecommendId,
        };
        reply.infos.AddRange(Tables.All<UnionTechTypePB>().Select(type => Describe(alliance, type.TechID)));
        return reply;
    }

    UnionTechDonateResp Donate(Player player, UnionTechDonateReq request)
    {
        var (alliance, member) = Alliances.Membership(player);
        // Normal also guarantees that there is a next level, which the choices, the cool-down and
        // Credit below all read.
        Require(StateOf(alliance, request.tech_id) == UnionTechState.Normal, StateRefusal(alliance, request.tech_id));
        var donations = player.Get<Donations>();
        Require(CanDonate(donations), ResearchError.CoolingDown);
        var choices = ChoicesOf(alliance, request.tech_id);
        // The index counts only the filled choices, the same list that Describe sends: if Donate1
        // is empty, index 0 means Donate2.
        Require(request.donate_index >= 0 && request.donate_index < choices.Count);
        var choice = choices[request.donate_index];
        // Paid before anything is written, so a refusal thrown here would leave cool-down,
        // experience and scores as they were.
        Items.Pay(player, new Amount(choice.ItemID, choice.Count));
        // A cool-down that has run out starts again from now, while a running one keeps its
        // beginning and grows. With a SingleCD of 300 and an end at 1000, a donation at 900 moves
        // the end to 1300, and one at 1100 moves it to 1400.
        if (donations.End <= Now)
            (donations.Begin, donations.End) = (Now, Now);
        donations.End += NextRow(alliance, request.tech_id).SingleCD;
        Credit(alliance, member, request.tech_id, choice);
        TellOthers(alliance, player, request.tech_id);
        return new UnionTechDonateResp
        {
            tech_id = request.tech_id,
            info = Describe(alliance, request.tech_id),
            donate_begin_time = donations.Begin,
            donate_end_time = donations.End,
            can_donate = CanDonate(donations),
            self_score = member.Score,
        };
    }

    UnionTechLevelUpResp LevelUp(Player player, UnionTechLevelUpReq request)
    {
        var (alliance, _) = Alliances.Permitted(player, ResearchRight);
        StartUpgrade(alliance, request.tech_id);
        TellOthers(alliance, player, request.tech_id);
        return new UnionTechLevelUpResp { tech_id = request.tech_id, info = Describe(alliance, request.tech_id) };
    }

    UnionTechRecommendResp Recommend(Player player, UnionTechRecommendReq request)
    {
        var (alliance, _) = Alliances.Permitted(player, ResearchRight);
        // Called only for its refusal of an unknown id; the row itself is not needed.
        TypeOf(request.tech_id);
        var research = ResearchOf(alliance);
        // Withdrawing clears the recommendation only if it is still this technology, so a late
        // withdrawal leaves a newer choice in place.
        if (request.is_recommend)
            research.RecommendId = request.tech_id;
        else if (research.RecommendId == request.tech_id)
            research.RecommendId = 0;
        return new UnionTechRecommendResp { recommend_id = research.RecommendId };
    }

    ClearDonateCdResp ClearCooldown(Player player, ClearDonateCdReq request)
    {
        var donations = player.Get<Donations>();
        Require(donations.End > Now, ResearchError.NoCooldown);
        // The price follows from the time left on the server's clock at this moment; the request
        // has no say in it.
        Items.Pay(player, Amount.Gold(ClearPrice(donations.End - Now, Tables.Arg<int>("clear_donate_cd_per_gold"))));
        (donations.Begin, donations.End) = (0, 0);
        return new ClearDonateCdResp
        {
            donate_begin_time = 0,
            donate_end_time = 0,
            can_donate = true,
        };
    }

    /// <summary>Every member with what it donated in the period asked for, in the alliance's order: the client sorts.</summary>
    UnionDonateRankResp Ranking(Player player, UnionDonateRankReq request)
    {
        var (alliance, _) = Alliances.Membership(player);
        Require(request.type is >= 1 and <= 3);
        var donors = ResearchOf(alliance).Donors;
        var reply = new UnionDonateRankResp();
        // Goes over the members and not the tallies: a member who gave nothing is listed with 0,
        // and a tally whose player is not in the alliance stays out.
        foreach (var member in alliance.Members)
        {
            var lord = Realm.Player(member.PlayerId).Get<Lord>();
            reply.items.Add(
                new UnionDonateRank
                {
                    player_name = lord.Name,
                    icon_id = lord.Icon,
                    score = donors.GetValueOrDefault(member.PlayerId)?.In(request.type, Now) ?? 0,
                    normal_grade = member.Grade,
                    power = Alliances.PowerOf(Realm.Player(member.PlayerId)),
                    user_id = member.PlayerId,
                }
            );
        }
        return reply;
    }

    /// <summary>What clearing so many seconds of cool-down costs, as the gold popup shows it.</summary>
    public static int ClearPrice(int seconds, int secondsPerGold) =>
        seconds <= 0 ? 0 : (seconds + secondsPerGold - 1) / Math.Max(1, secondsPerGold);

    /// <summary>
    /// LevelUp leaves both conditions to this method; Beat has tested the same ones before it
    /// calls.
    /// </summary>
    void StartUpgrade(Alliance alliance, int techId)
    {
        Require(StateOf(alliance, techId) == UnionTechState.ToUpgrade, ResearchError.NotReady);
        Require(UpgradingIn(alliance) == 0, ResearchError.OneAtATime);
        var tech = Own(alliance, techId);
        (tech.UpgradeBegin, tech.UpgradeEnd) = (Now, Now + NextRow(alliance, techId).NeedTime);
        // The upgrade is over when this event runs, not when the clock passes UpgradeEnd: until
        // Finish clears the times, StateOf answers InUpgrade and no other upgrade can start.
        Schedule(null, new TechUpgraded(alliance.Id, techId), tech.UpgradeEnd);
    }

    void Finish(TechUpgraded done)
    {
        if (Alliances.Find(done.AllianceId) is not { } alliance)
            return;
        var tech = Own(alliance, done.TechId);
        // Read before the level rises, since afterwards the same expression would give the
        // following level's need. What was donated beyond the need is kept: 520 experience against
        // a need of 500 leaves 20 for the next level.
        var needed = LevelRow(done.TechId, tech.Level + 1)?.NeedExp ?? 0;
        (tech.Level, tech.Exp) = (tech.Level + 1, Math.Max(0, tech.Exp - needed));
        (tech.UpgradeBegin, tech.UpgradeEnd) = (0, 0);
        // A technology at its top level may open those that it leads to.
        TellOthers(alliance, null, [done.TechId, .. TypeOf(done.TechId).ChildNode]);
    }

    /// <summary>A computer member of each alliance that someone plays in donates, or starts the upgrade that waits.</summary>
    void Beat()
    {
        var beat = TakeBeat(All, new ResearchBeatDue(), BeatSeconds);
        foreach (var alliance in Alliances.WithPlayers().ToList())
        {
            var computers = alliance
                .Members.Where(member => Realm.Player(member.PlayerId).Get<Rival>().IsPlayedByServer)
                .ToList();
            // Also keeps the remainder by the number of computers below from dividing by zero.
            if (computers.Count == 0)
                continue;
            var techIds = Tables.All<UnionTechTypePB>().Select(type => type.TechID).ToList();
            // Gives 0 when nothing waits, which is why 0 cannot serve as a technology's id.
            var waiting = techIds.FirstOrDefault(id => StateOf(alliance, id) == UnionTechState.ToUpgrade);
            var leader = computers.FirstOrDefault(member =>
                Alliances.RightsOf(alliance, member).Contains(ResearchRight)
            );
            // If the right is missing or another upgrade runs, the waiting technology stays as it
            // is and the beat goes on to a donation to another one.
            if (waiting != 0 && leader != null && UpgradingIn(alliance) == 0)
            {
                StartUpgrade(alliance, waiting);
                TellOthers(alliance, null, waiting);
                continue;
            }
            var open = techIds.Where(id => StateOf(alliance, id) == UnionTechState.Normal).ToList();
            if (open.Count == 0)
                continue;
            var recommended = ResearchOf(alliance).RecommendId;
            // The recommendation wins only while it takes donations. Otherwise the beat's number
            // picks in turn: beat 7 with 3 open technologies takes index 1.
            var techId = open.Contains(recommended) ? recommended : open[beat % open.Count];
            var choices = ChoicesOf(alliance, techId);
            // The server plays these lords and keeps no account of their bags: their donations cost them nothing.
            Credit(alliance, computers[beat % computers.Count], techId, choices[beat % choices.Count]);
            TellOthers(alliance, null, techId);
        }
    }

    void Credit(Alliance alliance, Member member, int techId, DonateInfo choice)
    {
        // The choice, as ChoicesOf fills it, carries the scores but not the experience, so the
        // table row is found again by its item.
        var donated = ChoiceRows(NextRow(alliance, techId)).First(row => row.ItemID == choice.ItemID);
        member.Score += choice.Self_score;
        var donors = ResearchOf(alliance).Donors;
        if (!donors.TryGetValue(member.PlayerId, out var tally))
            donors[member.PlayerId] = tally = new DonationTally();
        tally.Add(choice.Self_score, Now);
        alliance.Score += choice.Union_score;
        Alliances.Gain(alliance, choice.Union_score);
        // Not capped at the need; Finish carries the surplus over.
        Own(alliance, techId).Exp += donated.TechExp;
    }

    /// <summary>Tells the members in the game, but the one whose reply carries it, what the technology has become.</summary>
    void TellOthers(Alliance alliance, Player? asking, params int[] techIds)
    {
        // Drops ids without a type row, which Describe would refuse; Finish passes on the child
        // ids just as the table lists them.
        var infos = techIds.Where(id => Tables.All<UnionTechTypePB>().Any(type => type.TechID == id)).ToList();
        foreach (var other in Realm.PlayersInGame)
            if (other != asking && other.Get<Lord>().AllianceId == alliance.Id)
            {
                var push = new UnionTechChangePush();
                push.infos.AddRange(infos.Select(id => Describe(alliance, id)));
                other.Push(push);
            }
    }

    UnionTechInfo Describe(Alliance alliance, int techId)
    {
        var tech = ProgressOf(alliance, techId);
        var state = StateOf(alliance, techId);
        var info = new UnionTechInfo
        {
            tech_id = techId,
            cur_level = tech.Level,
            cur_exp = tech.Exp,
            cur_state = (int)state,
        };
        // This overload takes two times and is not the look-up by alliance and technology.
        if (state == UnionTechState.InUpgrade)
            info.progress = ProgressOf(tech.UpgradeBegin, tech.UpgradeEnd);
        // The choices come from the next level's row, so asking for them at the top level would
        // end in a refusal.
        if (state == UnionTechState.Normal)
            info.donates.AddRange(ChoicesOf(alliance, techId));
        return info;
    }

    /// <summary>Up to three, in the order of the level's row.</summary>
    List<DonateInfo> ChoicesOf(Alliance alliance, int techId) =>
        [
            .. ChoiceRows(NextRow(alliance, techId))
                .Select(row => new DonateInfo
                {
                    ItemID = row.ItemID,
                    Count = row.Count,
                    Self_score = row.Self_score,
                    Union_score = row.UnionExp,
                }),
        ];

    static IEnumerable<DonateField> ChoiceRows(UnionTechLevelPB row) =>
        new[] { row.Donate1, row.Donate2, row.Donate3 }.Where(choice => choice is { Count: > 0, ItemID: > 0 });

    /// <summary>
    /// Each entry packs a technology and its least level as id * 100 + level: 1205 asks for
    /// technology 12 at level 5. An empty list asks for nothing.
    /// </summary>
    bool IsOpen(Alliance alliance, UnionTechLevelPB next) =>
        alliance.Level >= next.NeedUnionLv
        && next.NeedTechLv.All(entry => ProgressOf(alliance, entry / 100).Level >= entry % 100);

    /// <summary>
    /// The id of the technology that upgrades, or 0 for none, as the default pair has the key 0.
    /// </summary>
    int UpgradingIn(Alliance alliance) =>
        ResearchOf(alliance).Techs.FirstOrDefault(pair => pair.Value.UpgradeEnd > 0).Key;

    /// <summary>
    /// One limit, from the table's first row, holds for all technologies. It is compared before the
    /// donation, so the last one may pass it: with a MaxCD of 3600, 3599 seconds left still allow a
    /// donation.
    /// </summary>
    bool CanDonate(Donations donations) =>
        donations.End - Now < (Tables.All<UnionTechLevelPB>().FirstOrDefault()?.MaxCD ?? 0);

    /// <summary>
    /// A technology that is full, upgrading or at its top level gets the same refusal; only a
    /// locked one is told apart.
    /// </summary>
    Enum StateRefusal(Alliance alliance, int techId) =>
        StateOf(alliance, techId) == UnionTechState.NotOpen ? ResearchError.Locked : ResearchError.NotDonatable;

    ResearchOfAlliance ResearchOf(Alliance alliance)
    {
        if (!All.ByAlliance.TryGetValue(alliance.Id, out var research))
            All.ByAlliance[alliance.Id] = research = new ResearchOfAlliance();
        return research;
    }

    /// <summary>
    /// Stores the entry it creates, so that what the caller writes to it lasts.
    /// </summary>
    TechProgress Own(Alliance alliance, int techId)
    {
        var research = ResearchOf(alliance);
        if (!research.Techs.TryGetValue(techId, out var tech))
            research.Techs[techId] = tech = new TechProgress();
        return tech;
    }

    UnionTechLevelPB NextRow(Alliance alliance, int techId) =>
        LevelRow(techId, ProgressOf(alliance, techId).Level + 1) ?? throw new Refusal(ErrorCode.InvalidRequest);

    UnionTechTypePB TypeOf(int techId) =>
        Tables.All<UnionTechTypePB>().FirstOrDefault(type => type.TechID == techId)
        ?? throw new Refusal(ErrorCode.InvalidRequest);

    /// <summary>
    /// Row ids are techId * 100 + level, so technology 12 at level 5 is row 1205. Levels must stay
    /// below 100, or they would run into the next technology's rows.
    /// </summary>
    UnionTechLevelPB? LevelRow(int techId, int level) => Tables.Find<UnionTechLevelPB>(techId * 100 + level);
}
