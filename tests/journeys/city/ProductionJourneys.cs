/*
 * Follows farms from ripening to harvest, and the boost that doubles their output. Each test sets
 * up the farms, lets game time pass or ripens them outright, and reads their state or the
 * difference in the game's own food count. Stock goes on growing while the steps run, so harvests
 * are checked as ranges.
 */
namespace Vornal.Journeys;

public class ProductionJourneys
{
    const int FarmBoost = 1104101;

    static int Food => UserDataMgr.Instance.GetItemInfo(ItemBaseType.Food);

    [Fact]
    public void Farms_ripen_and_one_tap_harvests_them_all()
    {
        using var game = Journey.InCity(player => player.BuildAnother(BuildType.Farm));
        var before = Food;
        Assert.Equal(TipType.Null, game.Bubble(BuildType.Farm));

        game.Wait(TimeSpan.FromMinutes(6)).WaitUntil(() => game.Bubble(BuildType.Farm) == TipType.Food, "ripe farms");
        game.TapBuilding(BuildType.Farm).Picture("harvested").Wait(TimeSpan.FromSeconds(3));

        // Two farms at 1,200 an hour, half of the boosted 2,400 below, make 2 x 120 = 240 in six
        // minutes; the other 10 leave room for some 15 seconds more.
        Assert.InRange(Food - before, 240, 250);
        Assert.All(
            CityMgr.GetEntityMulti(BuildType.Farm),
            farm => Assert.Equal(CityState.Product, farm.EntityVO.State)
        );
        Assert.Equal(TipType.Wood, game.Bubble(BuildType.Sawmill));
    }

    [Fact]
    public void A_farm_that_is_being_upgraded_does_not_keep_the_next_from_ripening_and_keeps_its_own_stock()
    {
        using var game = Journey.InCity(player =>
            player.BuildAnother(BuildType.Farm).Ripen(BuildType.Farm).StartJob(BuildType.Farm, JobKind.Build, 60)
        );
        CityState[] States() => [.. CityMgr.GetEntityMulti(BuildType.Farm).Select(farm => farm.EntityVO.State)];

        game.Wait(TimeSpan.FromSeconds(2));
        Assert.Equal([CityState.Upgrade, CityState.Harvest], States());

        // With the two seconds before, 67 have passed, more than the 60 of the job.
        game.Wait(TimeSpan.FromSeconds(65));
        Assert.Equal([CityState.Harvest, CityState.Harvest], States());
        // Nor was the farm at work on itself taken for one that had lost its working time.
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void The_ring_collects_from_one_farm_alone()
    {
        using var game = Journey.InCity(player => player.BuildAnother(BuildType.Farm).Ripen(BuildType.Farm, 30));
        var before = Food;

        game.TapBuilding(BuildType.Farm).TapText("Collect");

        // A harvest of both farms, ripe with 30 each, would bring at least 60.
        Assert.InRange(Food - before, 30, 40);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_boost_that_is_owned_or_bought_doubles_a_farms_output(int owned)
    {
        using var game = Journey.InCity(player => player.Own(FarmBoost, owned).Own(ItemBaseType.Gold, 1000));

        game.TapBuilding(BuildType.Farm).TapText(UIUtil.XLAT("FieldFoodBoost"));
        if (owned == 0)
            game.Picture("boost-offer").TapText("Confirm");

        Assert.Equal(2400, game.Picture("boosted").Building(BuildType.Farm).EntityVO.Attributes[0].value);
        Assert.Equal(0, ServerDataMgr.Instance.GetItemInfoNum(FarmBoost));
        // Gold may fall only where the boost had to be bought; an owned one is used up instead.
        Assert.Equal(owned == 0, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold) < 1000);
    }
}
