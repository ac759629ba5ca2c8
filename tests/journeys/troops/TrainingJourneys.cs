/*
 * Plays the barracks window: choosing a soldier on the strip of cards, setting a count, training
 * for resources or at once for gold, and collecting the trained. Soldiers trained over time join
 * the army only when the building is tapped, so those journeys train, let the game's time pass,
 * and then tap. Results are checked against the client's data, the server's state, or the remarks
 * the game logged. Two journeys arrange trouble around the collection, a hasty second tap and a
 * refusal by the server.
 */
using System.Globalization;

namespace Vornal.Journeys;

public class TrainingJourneys
{
    const string Count = "BuildTrain Panel/Num/Label";
    const string Shown = "BuildTrain Panel/Info/Name";

    [Fact]
    public void Soldiers_are_chosen_trained_and_collected()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry, 6).Stock(10_000));
        game.OpenBarracks(BuildType.Infantry).Picture("ready");
        game.See("Pikeman", Shown);
        Assert.Equal(["pikeman-portrait"], Marked(game));

        // The next card needs level 14 and the building is at 6, so neither way of training is
        // offered.
        game.Tap("RFlag").See("Unlocks at building level 14").Picture("locked");
        Assert.False(game.CanTap("ConfirmBtn") || game.CanTap("ImmediatelyBtn"));
        game.Drag("ScrollPanel", new Vector2(420, 0)).Tap("LFlag");
        game.See("Militia", Shown);
        Assert.Equal(["militia-portrait"], Marked(game));

        // The count never falls below 1: the slider at 0 gives 1, the decrease leaves it there,
        // and two increases make 3.
        game.Tap("pikeman-portrait/BackSprite").Slide("UnLock/Slider", 0).Tap("DecBtn").Tap("IncBtn").Tap("IncBtn");
        Assert.Equal("3", game.Text(Count));
        // Read before the order is confirmed, while the window still shows the cost of these
        // three.
        var food = int.Parse(game.Text("Res/Food/NumLabel"), CultureInfo.InvariantCulture);
        game.See("00:00:06").Tap("ConfirmBtn");
        Assert.Equal(10_000 - food, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Food));

        game.Wait(TimeSpan.FromSeconds(7));
        // The six seconds are over, but the soldiers wait in the barracks until it is tapped.
        Assert.Equal(0, game.SoldiersAtHome(SoldierType.Infantry, 2));
        // Copied to a list, so that walkers added by the tap can be told from those already there.
        var walkers = CityNavMgr.Instance.Root!.Children.ToList();
        game.TapBuilding(BuildType.Infantry);
        Assert.Contains(CityNavMgr.Instance.Root.Children.Except(walkers), walker => walker.Name.Contains("Infantry"));
        Assert.Equal(3, game.SoldiersAtHome(SoldierType.Infantry, 2));
    }

    /// <summary>A second tap before the first's answer would send for soldiers who have left by then.</summary>
    [Fact]
    public void Soldiers_tapped_for_twice_in_haste_are_collected_once()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry, 6).Stock(10_000));
        game.OpenBarracks(BuildType.Infantry).Tap("LFlag").Tap("ConfirmBtn").Wait(TimeSpan.FromMinutes(10));

        game.TapBuildingTwiceInHaste(BuildType.Infantry);
        Assert.Empty(game.Watch.Remarks);
        var trained = game.OnServer(player => player.ReadySoldiers(SoldierType.Infantry));
        // Without this, nobody trained and nobody collected would pass as equal.
        Assert.True(trained > 0);
        Assert.Equal(trained, game.SoldiersAtHome(SoldierType.Infantry));
    }

    /// <summary>A refused collection frees the barracks at once, so that a tap after it sends for the soldiers again.</summary>
    [Fact]
    public void A_refused_collection_may_be_sent_for_again()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry, 6).Stock(10_000));
        game.OpenBarracks(BuildType.Infantry).Tap("LFlag").Tap("ConfirmBtn").Wait(TimeSpan.FromMinutes(10));
        // Taken on the server without a word to the game, whose barracks still offers the soldiers.
        game.OnServer(player => player.Building(BuildType.Infantry).Job = null);

        game.TapBuilding(BuildType.Infantry).Tap("MessageBoxNoTitle/BtnConfirm");
        // Had the first refusal left the barracks busy, this tap would send nothing and only one
        // remark would be logged.
        game.TapBuilding(BuildType.Infantry);
        Assert.Equal(2, game.Watch.Remarks.Count(remark => remark.Contains("refused FinishTrainSoldierReq")));
    }

    /// <summary>The cards of the strip that show the selection mark.</summary>
    static IEnumerable<string> Marked(Journey game) =>
        from card in game.Find("Select/ScrollPanel/Grid").Children
        where card.Active && card.Require("BackSprite/SelectSprite").Active
        select card.Name;

    [Fact]
    public void Every_soldier_is_named_on_the_strip_in_the_middle_and_beside_it()
    {
        BuildType[] barracks =
        [
            BuildType.Infantry,
            BuildType.Range,
            BuildType.Cavalry,
            BuildType.Chariot,
            BuildType.HallOfWar,
        ];
        // Aggregate passes the player from one Build to the next, so all five buildings stand at
        // level 6 in one city.
        using var game = Journey.InCity(player => barracks.Aggregate(player, (each, type) => each.Build(type, 6)));
        foreach (var type in barracks)
        {
            game.OpenBarracks(type).Picture($"{type}");
            // Steps one card left and then three right, so that names are drawn both in the middle
            // and beside it. Closing the window lets the next building be tapped.
            game.Tap("LFlag").Tap("RFlag").Tap("RFlag").Tap("RFlag").Tap("CloseButton");
        }
    }

    [Fact]
    public void A_name_on_a_card_on_its_way_to_beside_the_middle_keeps_its_word_whole()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Range, 6));
        game.OpenBarracks(BuildType.Range).Tap("LFlag").Tap("LFlag");
        var strip = game.Find("ScrollPanel").Require<ScrollView>();
        // The third card, a long word, comes into sight as the strip leaves the first.
        foreach (var by in new[] { 40, 60, 80 })
        {
            // Each shift is inspected and then undone, so the strip stands 40, 60 and 80 from its
            // resting place rather than 40, 100 and 180.
            strip.MoveTo(strip.Transform.LocalXY - new Vector2(by, 0));
            game.Inspect();
            strip.MoveTo(strip.Transform.LocalXY + new Vector2(by, 0));
        }
    }

    [Fact]
    public void Training_at_once_buys_each_missing_resource_at_its_own_rate()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Cavalry, 22).Stock(500).Own(ItemBaseType.Gold, 90_000)
        );
        game.OpenBarracks(BuildType.Cavalry).Picture("short");
        // The stock of 500 does not cover the count offered, so only training for gold is open.
        Assert.False(game.CanTap("ConfirmBtn"));
        Assert.True(game.CanTap("Food/SupplyBtn"));
        // Both are taken before the purchase, which may change what the window shows.
        var (count, price) = (Number(Count), Number("GoldLabel"));

        game.Tap("ImmediatelyBtn").SeeFigure("Own/Label", $"{count}");
        Assert.True(game.Has("Toast"));

        Assert.Equal(90_000 - price, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        // The stock is raised on the server while the window is open, and the button must come
        // alive without reopening it.
        game.Arrange(player => player.Stock(1_000_000));
        Assert.True(game.CanTap("ConfirmBtn"));

        // Keeps only the digits, so "1,234" reads as 1234. A label without digits makes the parse
        // throw.
        int Number(string path) =>
            int.Parse(string.Concat(game.Text(path).Where(char.IsDigit)), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Traps_stop_at_what_the_walls_hold()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.HallOfWar).Enlist(SoldierType.Trap, 188, tier: 2).Own(ItemBaseType.Gold, 500)
        );
        game.OpenBarracks(BuildType.HallOfWar);
        // The walls hold 200 traps and 188 stand there, which leaves room for 12.
        Assert.Equal("12", game.Text(Count));

        game.Tap("ImmediatelyBtn");
        // With no room left the count still shows 1, and the wood shown is the cost of that one
        // trap.
        Assert.Equal("1", game.Text(Count));
        Assert.Equal("20", game.Text("Res/Wood/NumLabel"));

        game.Tap("ConfirmBtn").Acknowledge("The walls hold no more traps. Upgrade them to make room.");
        // Still the 12 bought before: the order that was turned away added none.
        Assert.Equal(12, game.SoldiersAtHome(SoldierType.Trap));
    }
}
