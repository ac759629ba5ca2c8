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
        var row = game.FindAll("Item").First(row => game.Has("memberSetBtn", within: row));
        AssertFullSize(game, row, "onLineLbl");
        // The widest power, ten digits, beside that date: both at their size, and apart.
        var power = game.Find("militaryLbl", within: row).Get<Label>()!;
        power.Text = DataUtil.NumberFormat(int.MaxValue);
        var seen = game.Find("onLineLbl", within: row).Get<Label>()!;
        Assert.Equal(24, power.Layout.FontSize);
        var (left, right) = (Printed(power, row), Printed(seen, row));
        Assert.True(right.Left - left.Right >= 8, $"The power {left} comes within 8 px of the date {right}.");
        game.Tap("UnionMember Panel/Top/BackButton").WaitFor("UnionMain Panel");
        game.Tap("UnionMain Panel/unionWar").WaitFor("Mass Panel");
        game.Tap("Mass Panel/recordBtn").WaitFor("FightRecord Panel").Picture("a fight long ago");
        var record = game.Find("FightRecord Panel/Row");
        AssertFullSize(game, record, "timeLbl");
        var (time, card) = (
            Printed(game.Find("timeLbl", within: record).Get<Label>()!, record),
            record.Require<Element>().Rect
        );
        Assert.True(card.Right - time.Right >= 12, $"The time {time} comes within 12 px of its card's edge {card}.");
    }

    /// <summary>Where the label's text lies in the row's space, which counts the layout's pixels.</summary>
    static Rect Printed(Label label, SceneObject row) => label.PrintedRect.Transformed(label.Node.MatrixTo(row));

    static void AssertFullSize(Journey game, SceneObject row, string path)
    {
        var label = game.Find(path, within: row).Get<Label>()!;
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}$", label.Text);
        Assert.True(label.Layout.FontSize >= 22, $"\"{label.Text}\" is printed at {label.Layout.FontSize} px.");
    }
}
