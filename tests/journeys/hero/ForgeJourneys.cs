/*
 * Plays the forge from a recipe to the collected piece: buying a missing material, forging,
 * speeding up, collecting, and losing the connection during a collect. The tests come in through
 * ForgeSteps.OpenForge, tap a recipe's button for the materials window, and start the job with
 * BtnForging there. Panel is the dock where the forge's state is read, and SecondsLeft turns its
 * countdown into a number. Time is moved on by Wait and Frames, and the ranges leave room for the
 * seconds that taps take.
 */
using System.Globalization;
using Vornal.Net;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class ForgeJourneys
{
    const int LeatherHelm = 1106101;
    const int BronzeHelm = 1106102;
    const int IronHelm = 1106103;
    const int SpeedUp = 1102010;
    const int Leather = 1105001;
    const int Bronze = 1105011;
    const string Panel = ForgeSteps.Forge + "/ForgeItem/belowScrollView";

    [Fact]
    public void A_recipe_short_of_a_material_is_bought_for_and_forged_and_the_forge_counts_down_in_gold()
    {
        // Two Leather and no Bronze, so the second material is short, and the gold is there to buy
        // it.
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Smithy, 1).Own(Leather, 2).Own(ItemBaseType.Gold, 500)
        );
        game.OpenForge().Picture("idle");
        game.See("Choose a piece to forge. The forge works on one piece at a time.", Panel);
        var card = ForgeSteps.Recipe("TouKui", LeatherHelm);
        game.See("Materials missing", card).See("View", card + "/ItemUpper/BtnWear");

        game.Tap(card + "/ItemUpper/BtnWear").WaitFor(ForgeSteps.Materials).Picture("short");
        Assert.False(game.CanTap(ForgeSteps.Materials + "/BtnForging"));
        game.See("2/2", ForgeSteps.Materials + "/Depend_1").See("0/1", ForgeSteps.Materials + "/Depend_2");
        game.Tap(ForgeSteps.Materials + "/Depend_2").Picture("material");
        game.Tap(ForgeSteps.Materials + "/BtnGain").Picture("buying");
        game.Tap("ShopBuyItem Panel/BuyButton");
        game.See("1/1", ForgeSteps.Materials + "/Depend_2");
        Assert.True(game.CanTap(ForgeSteps.Materials + "/BtnForging"));

        game.Tap(ForgeSteps.Materials + "/BtnForging").See("Forging", Panel);
        // The Leather Helm takes about two minutes, and the later ranges follow from that: 30 s
        // on, 80 to 90 are left, and after another 40 s behind the storehouse at most 50.
        Assert.InRange(SecondsLeft(game), 110, 120);
        Assert.NotEqual("0", game.Text(Panel + "/ForgeInfo/GoldSpeed/Label"));
        // Once the toasts of the purchase and the materials have gone.
        game.Wait(TimeSpan.FromSeconds(30)).Picture("forging");
        Assert.InRange(SecondsLeft(game), 80, 90);
        // The two Leather are taken when forging starts, not at the collect.
        Assert.Equal(0, game.OnServer(player => player.Owned(Leather)));

        // The countdown goes on behind the storehouse, which covers the forge.
        game.Tap(ForgeSteps.Forge + "/BtnStorage").WaitFor(ForgeSteps.Storehouse).Wait(TimeSpan.FromSeconds(40));
        game.Tap(ForgeSteps.Storehouse + "/BackButton");
        Assert.InRange(SecondsLeft(game), 35, 50);
    }

    /// <summary>
    /// The idle forge's word keeps the dock's margin from the window's edge, as its slot keeps it on the left: laid against
    /// the edge, the Turkish word's first line ended 12 px from it.
    /// </summary>
    [Fact]
    public void The_idle_forges_word_keeps_its_margin_from_the_windows_edge()
    {
        using var game = Journey.InCity(player =>
        {
            // Set while the player is arranged, so the forge window is already built in Turkish.
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Build(BuildType.Smithy, 1);
        });
        game.OpenForge();

        var word = game.Find(Panel + "/LabelLord").Require<Label>();
        var window = game.Find(ForgeSteps.Forge);
        // The rectangle of the printed text, not of the label, is carried into the window's
        // coordinates. Both right edges are then on one scale, and empty room inside the label
        // does not count as text.
        var margin =
            window.Require<Element>().Rect.Right - word.PrintedRect.Transformed(word.Node.MatrixTo(window)).Right;
        Assert.True(margin >= 24, $"\"{word.Text}\" ends {margin} px short of the window's edge.");
    }

    /// <summary>
    /// A stock of thousands, as a thousand bought at once makes, fits its slot beside the need, in plain digits in every
    /// language.
    /// </summary>
    [Fact]
    public void A_material_held_in_thousands_shows_its_stock_in_full_in_its_slot()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Smithy, 1).Own(Leather, 9_999));
        game.OpenForge().Tap(ForgeSteps.Recipe("TouKui", LeatherHelm) + "/ItemUpper/BtnWear");
        // Stock over need: a thousands separator or a shortened number would fail here.
        game.WaitFor(ForgeSteps.Materials).See("9999/2", ForgeSteps.Materials + "/Depend_1").Picture("thousands");
    }

    [Fact]
    public void Items_and_gold_speed_a_forge_to_its_end_and_the_finished_piece_is_collected()
    {
        // Materials for the Iron Helm, with the Bronze Helm that it uses up. There is a single
        // speed-up, so the rest of the time has to be paid off in gold.
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Smithy, 1)
                .AtLordLevel(10)
                .OwnsPieces(BronzeHelm)
                .Own(Leather, 12)
                .Own(Bronze, 6)
                .Own(SpeedUp, 1)
                .Own(ItemBaseType.Gold, 500)
        );
        game.OpenForge();
        var card = ForgeSteps.Recipe("TouKui", IronHelm);
        game.ScrollTo(card + "/ItemUpper/BtnWear")
            .Tap(card + "/ItemUpper/BtnWear")
            .Tap(ForgeSteps.Materials + "/BtnForging")
            .See("Forging", Panel);
        Assert.Equal(0, game.PiecesOf(BronzeHelm));

        // A second job while the first runs: the forge turns it down with a message, and Confirm
        // clears that away so that the dock can be tapped again.
        var lower = ForgeSteps.Recipe("TouKui", LeatherHelm) + "/ItemUpper/BtnWear";
        game.ScrollTo(lower).Tap(lower).Tap(ForgeSteps.Materials + "/BtnForging");
        game.See("The forge is still working on another piece.").Picture("busy").TapText("Confirm");

        game.Tap(Panel + "/ForgeInfo/PropSpeed").Picture("speed-up").Tap("ButtonUse");
        Assert.InRange(SecondsLeft(game), 100, 130);
        // Read before the offer is opened: the price falls as the time runs down, so this is the
        // most that may be taken.
        var gold = game.Text(Panel + "/ForgeInfo/GoldSpeed/Label");

        game.Tap(Panel + "/ForgeInfo/GoldSpeed").Picture("gold").TapText("Forge now");
        game.See("Completed", Panel).Picture("finished");
        var helm = TableDataMgr.GetTable<EquipLvTable>().GetData(IronHelm)!;
        game.SeeTip("Tips_Txt03", helm.Lv, UIUtil.XLAT(TableDataMgr.GetTable<ItemTable>().GetData(IronHelm)!.Name));
        Assert.Equal(UIUtil.XLAT("ForgeCollect", isUpper: true), game.Text(Panel + "/ForgeInfo/BtnCollect/Label"));
        var paid = 500 - game.OnServer(player => player.Owned(ItemBaseType.Gold));
        // The moments before the confirmation can make it one gold cheaper than the label said:
        // with 7 on the label, 7 or 6 is right.
        Assert.InRange(
            paid,
            int.Parse(gold, CultureInfo.InvariantCulture) - 1,
            int.Parse(gold, CultureInfo.InvariantCulture)
        );

        game.Tap(Panel + "/ForgeInfo/BtnCollect")
            .See("Choose a piece to forge. The forge works on one piece at a time.", Panel);
        Assert.Equal(1, game.PiecesOf(IronHelm));
        // Null means that the server's forge is free again, not just the client's dock.
        Assert.Null(game.OnServer(player => player.Get<Armory>().Forge));
    }

    /// <summary>
    /// A long wait outruns a speed-up window's own countdown, which counts a second a frame: the forge's push that the
    /// piece is done closes it, where it offered to speed up a piece that was done and the server refused.
    /// </summary>
    [Theory]
    [InlineData("PropSpeed", "PropsAccelerate Panel")]
    [InlineData("GoldSpeed", "GoldCoinAcce Panel")]
    public void A_speed_up_window_of_the_forge_goes_when_the_piece_is_done_while_it_stands_open(
        string offer,
        string window
    )
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Smithy, 1).Own(Leather, 2).Own(Bronze, 1).Own(SpeedUp, 1).Own(ItemBaseType.Gold, 500)
        );
        game.OpenForge();
        game.Tap(ForgeSteps.Recipe("TouKui", LeatherHelm) + "/ItemUpper/BtnWear")
            .Tap(ForgeSteps.Materials + "/BtnForging")
            .See("Forging", Panel);
        game.Tap($"{Panel}/ForgeInfo/{offer}").WaitFor(window);

        // Ten minutes in a few long frames, as a stalled device lives through them.
        game.Frames(8, TimeSpan.FromSeconds(75)).Frames(2);

        // Eight frames of 75 s are 600 s, well past the two minutes the helm takes. The full 500
        // gold shows that nothing was paid on the way.
        Assert.False(game.Has(window));
        Assert.Equal(500, game.OnServer(player => player.Owned(ItemBaseType.Gold)));
    }

    /// <summary>The piece's push and the reply were lost with the connection: the bag is asked for anew.</summary>
    [Fact]
    public void A_collect_whose_answer_is_lost_leaves_the_piece_once_in_the_bag_after_the_reconnect()
    {
        using var game = Journey
            .BehindRelay(player =>
            {
                player.Build(BuildType.Smithy, 1).OwnsPieces(LeatherHelm);
                // The job is for the same kind as the piece already owned, so a piece lost or
                // added twice would show as 1 or 3 below, not 2.
                var armory = player.Get<Armory>();
                armory.Forge = new ForgeJob { CfgId = LeatherHelm, Serial = armory.NextSerial++ };
            })
            .LogInToCity();
        game.OpenForge().See("Completed", Panel);
        var relay = game.Relay;
        // The handler clears itself first, so it strikes once and the next connection runs
        // untouched; the empty result passes nothing on.
        relay.Tamper = _ =>
        {
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Tap(Panel + "/ForgeInfo/BtnCollect");
        // The old connection must be seen to end before a live one is waited for. Otherwise the
        // second wait could be met by the connection that is about to drop.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1);

        Assert.Equal(2, game.PiecesOf(LeatherHelm));
        game.See("Choose a piece to forge. The forge works on one piece at a time.", Panel);
        Assert.Empty(Audit.Differences(game));
    }

    /// <summary>
    /// TimeSpan.Parse reads hours first: 00:01:55 gives 115, whereas 01:55 alone would be an hour
    /// and 55 minutes.
    /// </summary>
    static int SecondsLeft(Journey game) =>
        (int)
            TimeSpan
                .Parse(game.Text(Panel + "/ForgeInfo/ForgeState/Timing/TimingNum"), CultureInfo.InvariantCulture)
                .TotalSeconds;
}
