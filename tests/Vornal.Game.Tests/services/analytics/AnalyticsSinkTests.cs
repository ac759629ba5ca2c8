/*
 * Follows calls on ThirdSDKMgr down to the journals of the two local sinks and compares the lines
 * written there. The constructor registers the sinks, the tests call the manager, and GameEvents
 * and AppEvents read the files afresh each time they are asked. Read turns a JSON line into its
 * kind and its details without quotes, so an expected string also fixes the order of the fields.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Vornal.Game.Tests;

public class AnalyticsSinkTests : RunningGame
{
    public AnalyticsSinkTests() => Analytics.RegisterSDKs();

    static ThirdSDKMgr Analytics => ThirdSDKMgr.Instance;

    /// <summary>
    /// The new LocalGameAnalytics only tells where the journal is; the lines come from the file
    /// that the registered sink wrote.
    /// </summary>
    static string[] GameEvents => Read(new LocalGameAnalytics().Journal);

    static string[] AppEvents => Read(new LocalAppEvents().Journal);

    [Fact]
    public void A_castle_upgrade_is_one_app_event_and_a_mission_for_each_building_level()
    {
        // The level is a word where a number is wanted, so the account line has Level:null while
        // the other fields still go through.
        Analytics.SetPlayerInfo(
            new()
            {
                ["userID"] = 7,
                ["accountType"] = AccountType.Registered,
                ["level"] = "high",
            }
        );
        // Castle and Farm hold building levels, while level belongs to the account and adds an
        // account line with Level:4. Castle 6 begins Castle_6 and completes Castle_5; Farm 1 has
        // no level before it, so it only begins.
        Analytics.OnCastleLevelUp(
            new()
            {
                ["EventName"] = "CastleLeveUp",
                ["Castle"] = 6,
                ["Farm"] = 1,
                ["level"] = 4,
            }
        );

        Assert.Equal(
            [
                "account {Id:7,Name:null,Type:Registered,Server:null,Level:null}",
                "account {Id:7,Name:null,Type:Registered,Server:null,Level:4}",
                "begin Castle_6",
                "completed Castle_5",
                "begin Farm_1",
            ],
            GameEvents
        );
        // The event's own name is not taken from the EventName entry, which is passed on unchanged
        // among the parameters.
        Assert.Equal(
            "event {name:CastleLevelUp,valueToSum:null,parameters:{EventName:CastleLeveUp,Castle:6,Farm:1,level:4}}",
            AppEvents[^1]
        );
    }

    [Fact]
    public void What_lacks_details_takes_defaults_or_is_left_out()
    {
        // With no userID in the details, no account line is expected.
        Analytics.SetPlayerInfo(new() { ["userName"] = "Nobody" });
        Analytics.OnCastleLevelUp();
        // The axe has no price at all and is left out; the saw below has one that is not a number,
        // and is reported at price 0.
        Analytics.OnShopping(new() { ["Item"] = "Axe", ["Count"] = 2 });
        Analytics.OnShopping(
            new()
            {
                ["Item"] = "Saw",
                ["Count"] = 2,
                ["Price"] = "dear",
            }
        );
        Analytics.TaskFailed("Spy Failed");

        Assert.Equal(["purchase {item:Saw,count:2,price:0}", "failed {name:Spy Failed,cause:n/a}"], GameEvents);
        // A failed task goes to the game events alone.
        Assert.DoesNotContain(AppEvents, line => line.Contains("Spy"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_does_not_stop_the_game()
    {
        // A directory that stands where the journal's file should be makes writing to that file
        // fail.
        Directory.CreateDirectory(new LocalAppEvents().Journal.FilePath);

        Analytics.InitSdks();

        Assert.Equal(["start desktop"], GameEvents);
    }

    [Fact]
    public void A_box_that_says_the_gold_falls_short_reports_a_charge_asked_and_made_and_its_titled_form_nothing()
    {
        InEnglish();
        Analytics.InitSdks();
        // InitSdks writes lines of its own, so the rest is filtered out; the prefix lets both
        // "charge" and "charged" through.
        string[] Charges() => [.. GameEvents.Where(line => line.StartsWith("charge", StringComparison.Ordinal))];

        // The same words under a title must report nothing, and neither must an untitled box about
        // something else.
        UIMgr.Instance.MsgBox("You do not have enough gold.", "Gold");
        UIMgr.Instance.MsgBox("Recall the march?");
        Assert.Empty(Charges());

        UIMgr.Instance.MsgBox("You do not have enough gold.", MB.NO_CANCEL_COMMON);

        // Only the kind before the first space is compared, which leaves the details of the charge
        // open.
        Assert.Equal(["charge", "charged"], Charges().Select(line => line.Split(' ')[0]));
        Assert.Equal(1, AppEvents.Count(line => line.StartsWith("purchase", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A details value that is a plain string loses its quotes too, which is how "start desktop"
    /// comes about. ReadLines throws when the file does not exist, so a journal must have been
    /// created before it is read.
    /// </summary>
    static string[] Read(EventJournal journal) =>
        [
            .. File.ReadLines(journal.FilePath)
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry => $"{entry["kind"]} {entry["details"]?.ToJsonString().Replace("\"", "")}"),
        ];
}
