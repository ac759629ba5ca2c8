using System.Collections.Frozen;
using Vornal.World;

namespace Vornal.LocalServer;

// The alliances that a new world starts with, and what their computer members do now and then.
public sealed partial class AllianceFeature
{
    /// <summary>How often a computer lord of the alliances does something.</summary>
    public const int LifeSeconds = 5 * 60;

    /// <summary>Where the first alliances' castles stand: beside the homesteads, within sight of the first lords.</summary>
    static readonly Tile Seat = new(200, 600);

    /// <summary>The first alliances: one that takes anyone, one that approves, one that is full, one with conditions.</summary>
    static readonly SeedAlliance[] Seeds =
    [
        new("Iron Wolves", "IWF", "02", 0, 3, Members: 7, "AllianceMotto1", "AllianceNotice1"),
        new("Silver Crown", "SCR", "03", 0, 4, Members: 8, "AllianceMotto2", "AllianceNotice2", IsApproving: true),
        new("Dawn Guard", "DWN", "04", 1, 1, Members: -1, "AllianceMotto3", "AllianceNotice3"),
        new(
            "Ember Pact",
            "EMB",
            "05",
            0,
            5,
            Members: 6,
            "AllianceMotto4",
            "AllianceNotice4",
            CityLevel: 12,
            Power: 200_000
        ),
    ];

    const int Loners = 4;

    /// <summary>The announcements that a computer leader changes to now and then.</summary>
    static readonly string[] Announcements =
    [
        "AllianceNotice5",
        "AllianceNotice6",
        "AllianceNotice7",
        "AllianceNotice8",
        "AllianceNotice9",
    ];

    /// <summary>
    /// The declarations and announcements that computer lords write are keys of the game's text table, said to each
    /// reader in the reader's language as their letters and chat lines are; what a player writes is kept as written.
    /// </summary>
    static readonly FrozenSet<string> ComputerWords = Seeds
        .SelectMany(seed => new[] { seed.Declaration, seed.Announcement })
        .Concat(Announcements)
        .ToFrozenSet();

    /// <summary>A declaration or announcement as the reader sees it.</summary>
    public string Said(Player reader, string words) =>
        ComputerWords.Contains(words) ? Use<SettingsFeature>().InLanguageOf(reader, words) : words;

    sealed record SeedAlliance(
        string Name,
        string ShortName,
        string Flag,
        int Lang,
        int Level,
        int Members,
        string Declaration,
        string Announcement,
        bool IsApproving = false,
        int CityLevel = 0,
        int Power = 0
    );

    sealed record AllianceLifeDue;

    /// <summary>A computer lord answers an invitation of this alliance.</summary>
    sealed record InvitationConsidered(int AllianceId);

    /// <summary>How long a computer lord takes to answer an invitation.</summary>
    public const int AnswerSeconds = 60;

    void RegisterLife()
    {
        OnWorld<AllianceLifeDue>(_ => Live());
        On<InvitationConsidered>(Consider);
    }

    /// <summary>A computer lord who is asked in takes the invitation a minute later, while it stands and there is room.</summary>
    void Invited(Player lord, Alliance alliance)
    {
        if (IsComputer(lord.Id))
            Schedule(lord, new InvitationConsidered(alliance.Id), Now + AnswerSeconds);
    }

    void Consider(Player lord, InvitationConsidered invitation)
    {
        if (
            Find(invitation.AllianceId) is { } alliance
            && alliance.Invited.Contains(lord.Id)
            && lord.Get<Lord>().AllianceId == 0
            && alliance.Members.Count < MaxMembers(alliance)
        )
            Join(alliance, lord);
    }

    /// <summary>
    /// Raises the first alliances once, when a player first looks for alliances or lords to invite: a world whose
    /// players never do so keeps its castles asleep, and its save small.
    /// </summary>
    public void Seed()
    {
        if (All.IsSeeded)
            return;
        All.IsSeeded = true;
        var lords = ComputerLords().GetEnumerator();
        Player NextLord() => lords.MoveNext() ? lords.Current : throw new InvalidOperationException("Too few castles.");

        Alliance? approving = null;
        foreach (var seed in Seeds)
        {
            var alliance = Found(NextLord(), seed.Name, seed.ShortName, seed.Declaration, seed.Lang);
            (alliance.Flag, alliance.Level, alliance.Announcement) = (seed.Flag, seed.Level, seed.Announcement);
            (alliance.CheckApply, alliance.CityLevel, alliance.Power) = (seed.IsApproving, seed.CityLevel, seed.Power);
            alliance.Exp = 400 * seed.Level;
            alliance.Score = 300 * seed.Level;
            var count = seed.Members < 0 ? MaxMembers(alliance) : seed.Members;
            while (alliance.Members.Count < count)
                Join(alliance, NextLord(), Recruit);
            alliance.Members.ForEach(member => member.SeenAt = SeenLongAgo(member));
            Promote(alliance);
            Use<AllianceShopFeature>().Open(alliance);
            approving ??= seed.IsApproving ? alliance : null;
        }
        var loners = Enumerable.Range(0, Loners).Select(_ => NextLord()).ToList();
        approving?.Applicants.AddRange(loners.Take(2).Select(lord => lord.Id));
        Schedule(null, new AllianceLifeDue(), Now + LifeSeconds);
        Use<TerritoryFeature>().SeedLand();
    }

    /// <summary>Gives an alliance a few officers and higher ranks, by the order of joining.</summary>
    void Promote(Alliance alliance)
    {
        var ranks = new[] { R4, R4, 103, 103, 102 };
        foreach (var (member, grade) in alliance.Members.Skip(1).Zip(ranks))
            member.Grade = grade;
        foreach (var (member, office) in alliance.Members.Where(each => each.Grade == R4).Zip(Offices))
            member.Office = office;
    }

    /// <summary>The lords of the generated castles beside the homesteads, nearest to the alliances' seat first.</summary>
    IEnumerable<Player> ComputerLords()
    {
        var world = Use<WorldFeature>();
        var castles = world.Nearest(
            Seat,
            thing =>
                thing.OwnerId == 0
                && world.KindOf(thing) == MapKind.Castle
                && WorldSites.DistanceToHomestead(thing.Tile.X, thing.Tile.Y) > 30,
            80
        );
        return castles.Select(castle => Use<CastleFeature>().LordOf(castle));
    }

    /// <summary>
    /// One computer lord acts: one without an alliance applies to an alliance that approves, or joins one that is
    /// open; or a member leaves a crowded alliance; or a leader changes the announcement, or invites a player who has
    /// no alliance. What a player's alliance meets comes first, so that its members see others come and go; where a
    /// computer leader would speak, someone comes forward instead, so that the alliance grows to where lords leave.
    /// </summary>
    void Live()
    {
        Schedule(null, new AllianceLifeDue(), Now + LifeSeconds);
        var beat = ++All.LastBeat;
        var computers = Realm.Players.Where(player => player.Get<Rival>().IsPlayedByServer).ToList();
        var alliances = All.ById.Values.ToList();
        if (computers.Count == 0 || alliances.Count == 0)
            return;
        var played = alliances.Where(each => each.Members.Any(member => !IsComputer(member.PlayerId))).ToList();
        var pool = played.Count > 0 && beat % 2 == 0 ? played : alliances;
        var alliance = pool[Pick(beat, pool.Count)];
        switch (beat % 3)
        {
            case 0:
                ComeForward(alliance, computers.Where(lord => lord.Get<Lord>().AllianceId == 0).ToList(), beat);
                break;
            case 1:
                LeaveCrowded(alliance, beat);
                break;
            default:
                if (!IsComputer(alliance.Leader.PlayerId))
                    ComeForward(alliance, computers.Where(lord => lord.Get<Lord>().AllianceId == 0).ToList(), beat);
                else if (beat % 2 == 0)
                {
                    alliance.Announcement = Announcements[Pick(beat, Announcements.Length)];
                    alliance.Leader.SeenAt = Now;
                }
                else
                    InviteSomeone(alliance);
                break;
        }
    }

    void ComeForward(Alliance alliance, List<Player> loners, int beat)
    {
        var lord = loners.Count == 0 ? null : loners[Pick(beat, loners.Count)];
        if (lord == null || alliance.Members.Count >= MaxMembers(alliance))
            return;
        if (!alliance.CheckApply)
            Join(alliance, lord);
        else if (!alliance.Applicants.Contains(lord.Id))
            alliance.Applicants.Add(lord.Id);
    }

    /// <summary>The leader asks a player who has no alliance yet, and whom it has not asked, to join, with its letter.</summary>
    void InviteSomeone(Alliance alliance)
    {
        var player = Realm.PlayersInGame.FirstOrDefault(each =>
            each.Get<Lord>().AllianceId == 0 && !alliance.Invited.Contains(each.Id)
        );
        if (player != null && alliance.Members.Count < MaxMembers(alliance))
            AskIn(alliance, Realm.Player(alliance.Leader.PlayerId), player);
    }

    /// <summary>
    /// A member of low rank leaves an alliance of more than three that is not full; a player's alliance it leaves
    /// only once it is more than half full, so that the lords whom the player took in stay while it is small.
    /// </summary>
    void LeaveCrowded(Alliance alliance, int beat)
    {
        var leaving = alliance.Members.Where(member => member.Grade < R4 && IsComputer(member.PlayerId)).ToList();
        var (count, most) = (alliance.Members.Count, MaxMembers(alliance));
        var least = alliance.Members.All(member => IsComputer(member.PlayerId)) ? 3 : Math.Max(3, most / 2);
        if (count <= least || count >= most || leaving.Count == 0)
            return;
        Part(alliance, Realm.Player(leaving[Pick(beat, leaving.Count)].PlayerId));
    }

    bool IsComputer(int playerId) => Realm.Player(playerId).Get<Rival>().IsPlayedByServer;

    /// <summary>A choice that follows from the count of beats, so that the world's chance is left to the battles.</summary>
    static int Pick(int beat, int count) => (int)((uint)(beat * 2_654_435_761L) % (uint)count);
}
