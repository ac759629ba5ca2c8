/*
 * Plays the city info window and the boost windows that the castle's ring opens, and compares what
 * they show with the server's own figures. Each test starts its own journey from a player arranged
 * for it. The boost tests go from the castle to "Boosts", pick a row by its place in the list
 * (shield first, attack second) and act on the offers behind it. AttackBonus then reads the effect
 * from the server, so a window that only looks right does not pass.
 */
namespace Vornal.Journeys;

public class CityGainJourneys
{
    const string Offer = "CityGainUsePropItem";
    const int StrongAttackBoost = 1104012;

    [Fact]
    public void The_city_info_shows_the_totals_and_follows_changes()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Farm, 12));
        // Taken before the boost and kept: the last assertion scales this food speed by 5/4, so
        // reading it after the buff would count the boost twice.
        var attributes = game.OnServer(player => player.Use<AttributeFeature>().Of(player));

        game.TapBuilding(BuildType.Castle).TapText("City Info");

        Assert.Equal(
            DataUtil.NumberFormat(attributes[AttrID.Power]),
            game.Text("CityInfo Panel/Power/Item1/ValueLabel")
        );
        Assert.Equal($"{DataUtil.NumberFormat(attributes[AttrID.FoodSpeed])}/h", game.Text("ContainerRes/Food/Label"));
        Assert.Equal($"{UserDataMgr.Instance.IdlePeople}", game.Text("CityInfo Panel/Workers/Item2/ValueLabel"));

        game.Tap("CloseButton")
            .Arrange(player => player.Buff("RealmFoodBoost"))
            .TapBuilding(BuildType.Castle)
            .TapText("City Info");
        Assert.Equal(
            $"{DataUtil.NumberFormat(attributes[AttrID.FoodSpeed] * 5 / 4)}/h",
            game.Text("ContainerRes/Food/Label")
        );
    }

    [Fact]
    public void A_boost_is_bought_used_replaced_and_runs_out()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 5000).Own(StrongAttackBoost, 1));
        game.TapBuilding(BuildType.Castle).TapText("Boosts");
        game.Tap("seeBtn", game.FindAll("CityGainMain Panel/Row")[1]);

        game.Tap("BuyButton").TapText("Confirm").See($"{UIUtil.XLAT("AttackBoost10")} {UIUtil.XLAT("Buy_Success")}");
        game.Tap("UseButton", game.FindAll(Offer)[0]).Picture("running");
        Assert.Equal(1000, AttackBonus(game));
        Assert.StartsWith("11:", game.Wait(TimeSpan.FromMinutes(30)).Text("CityGainUseProp Panel/timeLabel"));

        game.Tap("UseButton").TapText("Cancel");
        Assert.Equal(1000, AttackBonus(game));
        // The strong boost takes the running one's place: the bonus is 2000, not 1000 + 2000, and
        // the twelve hours start anew, so two seconds later the label reads 11:59.
        game.Tap("UseButton").TapText("Confirm").Wait(2);
        Assert.Equal(2000, AttackBonus(game));
        Assert.StartsWith("11:59", game.Text("CityGainUseProp Panel/timeLabel"));

        game.Tap("CityGainUseProp Panel/BackButton").Picture("running");
        Assert.True(game.Has("CityGainMain Panel/progress"));
        Assert.False(game.Wait(TimeSpan.FromHours(12)).Has("CityGainMain Panel/progress"));
        Assert.Equal(0, AttackBonus(game));
    }

    /// <summary>The count falls with the item's push: a second tap before it would use the last boost again, and be refused.</summary>
    [Fact]
    public void The_last_boost_used_twice_in_haste_is_used_once()
    {
        using var game = Journey.InCity(player => player.Own(StrongAttackBoost, 1));
        game.TapBuilding(BuildType.Castle).TapText("Boosts");
        game.Tap("seeBtn", game.FindAll("CityGainMain Panel/Row")[1]);

        game.TapAgainAfterASlowFrame("UseButton", game.Row(Offer, "Attack Boost 20%"));

        Assert.Equal(2000, AttackBonus(game));
        // The bonus alone cannot tell one use from two, since a refused second use would leave it
        // at 2000 as well; this check has to.
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void A_shield_takes_patience_after_a_war_and_gold_always()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1).Buff("GainWarFever"));
        game.TapBuilding(BuildType.Castle).TapText("Boosts").Picture("cool-down");
        var shield = game.FindAll("CityGainMain Panel/Row")[0];
        Assert.True(game.Has("coolDown", shield));
        Assert.False(shield.Require("seeBtn").Require<HitArea>().Enabled);

        game.Wait(TimeSpan.FromMinutes(30)).Tap("seeBtn", game.FindAll("CityGainMain Panel/Row")[0]);
        Assert.Equal(GoldPrice.TooDear, game.Find("BuyButton/GoldLabel").Require<Label>().Color);
        // The shields' prices in plain digits, as the row writes them.
        Assert.Equal(
            ["250", "500", "1300"],
            game.FindAll("BuyButton/GoldLabel").Select(price => price.Require<Label>().Text)
        );
        game.Tap("BuyButton").See("You do not have enough gold.").TapText("Confirm");

        // One gold is short of the cheapest price, 250, so confirming buys nothing and no offer
        // gains a use button.
        Assert.False(game.Has("UseButton"));
    }

    /// <summary>
    /// Counts in hundredths of a percent: the 10% boost gives 1000 and the 20% one 2000.
    /// </summary>
    static int AttackBonus(Journey game) =>
        game.OnServer(player => player.Use<AttributeFeature>().Of(player)["TroopAtkUp"]);
}
