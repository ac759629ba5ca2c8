namespace Vornal.LocalServer;

/// <summary>Sets up alliances for a test.</summary>
public static class AllianceArrangements
{
    /// <summary>A new alliance led by the player.</summary>
    public static Player Leads(this Player player, string name = "Oak Shield", string shortName = "OAK")
    {
        player.Use<AllianceFeature>().Seed();
        player.Use<AllianceFeature>().Found(player, name, shortName, "", 0);
        return player;
    }

    /// <summary>Takes the player into an alliance of the world, by its short name.</summary>
    public static Player JoinsAlliance(this Player player, string shortName, int grade = AllianceFeature.Recruit)
    {
        var alliances = player.Use<AllianceFeature>();
        alliances.Seed();
        alliances.Join(
            player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == shortName),
            player,
            grade
        );
        return player;
    }

    /// <summary>An alliance of the world, by its short name, invites the player by its leader's letter.</summary>
    public static Player InvitedBy(this Player player, string shortName)
    {
        var alliances = player.Use<AllianceFeature>();
        alliances.Seed();
        var alliance = player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == shortName);
        alliances.AskIn(alliance, player.Realm.Player(alliance.Leader.PlayerId), player);
        return player;
    }

    /// <summary>Takes the player into an alliance of the world as its leader; the leader before becomes an R3.</summary>
    public static Player LeadsAlliance(this Player player, string shortName)
    {
        var former = player.JoinsAlliance(shortName).Alliance()!.Leader;
        former.Grade = 103;
        player.Alliance()!.MemberOf(player.Id)!.Grade = AllianceFeature.Leader;
        return player;
    }

    /// <summary>The leader of the player's alliance gives the player another rank, as a leader's request does.</summary>
    public static Player RankedByLeader(this Player player, int grade)
    {
        var leader = player.Realm.Player(player.Alliance()!.Leader.PlayerId);
        player
            .Use<AllianceFeature>()
            .ChangeRank(leader, new ModifyPlayerNormalGradeReq { player_id = player.Id, normal_grade = grade });
        return player;
    }

    /// <summary>How far the player's alliance has brought its technologies.</summary>
    public static ResearchOfAlliance AllianceResearch(this Player player)
    {
        var all = player.Realm.Get<AllianceResearch>().ByAlliance;
        var id = player.Alliance()!.Id;
        if (!all.TryGetValue(id, out var research))
            all[id] = research = new ResearchOfAlliance();
        return research;
    }

    /// <summary>The player's alliance; null without one.</summary>
    public static Alliance? Alliance(this Player player) => player.Use<AllianceFeature>().AllianceOf(player);
}
