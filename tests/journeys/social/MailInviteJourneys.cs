/*
 * Drives an alliance's invitation letter from a player's mailbox to each of its two answers. Both
 * tests start in a city whose player is already invited by "SCR" and open the newest letter of the
 * alliance category. They answer by tapping, then compare what the windows show with the server's
 * state, read through OnServer.
 */
namespace Vornal.Journeys;

/// <summary>An alliance's invitation, which comes as a letter and is answered from it.</summary>
public class MailInviteJourneys
{
    [Fact]
    public void An_invitation_s_letter_shows_the_alliance_and_agreeing_joins_it()
    {
        using var game = Journey.InCity(player => player.InvitedBy("SCR"));
        var (id, name, leader) = game.OnServer(player =>
        {
            // Single throws unless exactly one alliance bears the short name, so a missing or
            // doubled "SCR" fails here and not in a later check.
            var alliance = player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "SCR");
            return (alliance.Id, alliance.Name, player.Realm.Player(alliance.Leader.PlayerId).Get<Lord>().Name);
        });
        game.OpenNewestReport(MailCategory.Alliance, "MailAllianceInvite Panel");
        game.See("Alliance Invitation")
            .See(DataUtil.TaggedName("SCR", name))
            .See(leader, "MailAllianceInvite Panel/Leader")
            .Picture("invitation");

        game.Tap("MailAllianceInvite Panel/MemberBtn")
            .WaitFor("UnionInformation Panel")
            .See(DataUtil.TaggedName("SCR", name), "UnionInformation Panel");
        game.Tap("UnionInformation Panel/BackButton");
        game.Tap("MailAllianceInvite Panel/AgreeBtn").WaitFor("UnionMain Panel");
        // The id was read before the answer, so this proves that the lord joined the inviting
        // alliance and not merely some alliance.
        Assert.Equal(id, game.OnServer(player => player.Get<Lord>().AllianceId));
        Assert.False(game.Has("MailAllianceInvite Panel"));
    }

    /// <summary>The letter stays, and offers no answer again: the server would refuse it.</summary>
    [Fact]
    public void A_refused_invitation_stands_no_more_and_its_letter_offers_no_answer()
    {
        using var game = Journey.InCity(player => player.InvitedBy("SCR"));
        game.OpenNewestReport(MailCategory.Alliance, "MailAllianceInvite Panel");
        game.Tap("MailAllianceInvite Panel/RefuseBtn");
        Assert.False(game.Has("MailAllianceInvite Panel"));
        // The search runs over the realm's whole set of alliances, so no invitation to this player
        // may be left anywhere. ToList ends the query inside the server's callback, where a lazy
        // one would be run later by the assertion.
        Assert.Empty(
            game.OnServer(player =>
                player.Realm.Get<Alliances>().ById.Values.Where(each => each.Invited.Contains(player.Id)).ToList()
            )
        );
        Assert.Equal(0, game.OnServer(player => player.Get<Lord>().AllianceId));

        // Refusing closed the letter's window but kept its row in the list beneath, so the same
        // letter can be opened again from there.
        game.Tap(game.FindAll("MailEntry Panel/Row")[0]).WaitFor("MailAllianceInvite Panel").See("Alliance Invitation");
        Assert.False(game.CanTap("MailAllianceInvite Panel/AgreeBtn"), "An answered invitation can be agreed to.");
        Assert.False(game.CanTap("MailAllianceInvite Panel/RefuseBtn"));
        Assert.Empty(game.Watch.Remarks);
    }
}
