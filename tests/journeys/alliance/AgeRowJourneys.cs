using Vornal.LocalServer;
using Vornal.Widgets;

namespace Vornal.Journeys;

/// <summary>An age over a day, written as the date and time, in the rows of the members and of the fight records.</summary>
public class AgeRowJourneys
{
    [Fact]
    public void A_member_last_seen_and_a_fight_more_than_a_day_ago_show_their_date_at_full_size()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.Arrange(player =>
        {
            // The widest date of all: month, day, hour, minute and second each in two digits.
            var year = DateTimeOffset.FromUnixTimeSeconds(player.Realm.Now).LocalDateTime.Year - 1;
            var stamp = (int)
                new DateTimeOffset(new DateTime(year, 12, 28, 23, 58, 58, DateTimeKind.Local)).ToUnixTimeSeconds();
            foreach (var member in player.Alliance()!.Members.Where(member => member.PlayerId != player.Id))
                member.SeenAt = stamp;
            var foe = player.Foe();
            player
                .Realm.Get<Rallies>()
                .Logs.Add(new RallyLog(player.Id, player.Get<Lord>().AllianceId, foe.Id, 0, true, stamp));
        });

        game.OpenMembers().Picture("seen long ago");
        AssertFullSize(game, game.FindAll("Item").First(row => game.Has("memberSetBtn", within: row)), "onLineLbl");
        game.Tap("UnionMember Panel/Top/BackButton").WaitFor("UnionMain Panel");
        game.Tap("UnionMain Panel/unionWar").WaitFor("Mass Panel");
        game.Tap("Mass Panel/recordBtn").WaitFor("FightRecord Panel").Picture("a fight long ago");
        AssertFullSize(game, game.Find("FightRecord Panel/Row"), "timeLbl");
    }

    static void AssertFullSize(Journey game, SceneObject row, string path)
    {
        var label = game.Find(path, within: row).Get<Label>()!;
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}$", label.Text);
        Assert.True(label.Layout.FontSize >= 22, $"\"{label.Text}\" is printed at {label.Layout.FontSize} px.");
    }
}
