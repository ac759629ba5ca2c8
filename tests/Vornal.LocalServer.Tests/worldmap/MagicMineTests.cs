/*
 * Checks the magic mine's round: charge it with crystals, activate it, invest food, and get the
 * food back with a return when its time ends. The constructor makes the player lead an alliance
 * and raises the mine on the alliance's land; the tests then send requests and look at the world
 * through Read. The order matters, as a mine must be full before it is activated and active before
 * it takes an investment.
 */
namespace Vornal.LocalServer.Tests;

public sealed class MagicMineTests : IDisposable
{
    const int Crystal = 1103050;

    readonly TestServer server = new();
    readonly TestClient client;
    readonly int mine;

    public MagicMineTests()
    {
        // Eleven crystals are one more than a full charge takes, and the food exceeds the largest
        // amount tried, so refusals come from the mine's rules and not from empty stores.
        client = server.Play(player => player.Leads().Own(Crystal, 11).Own(ItemBaseType.Food, 300_000));
        mine = Read(player =>
        {
            var site = player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(6, 4), 2, 2);
            player.Raises(1, site);
            var territory = player.Use<TerritoryFeature>();
            // Searches the rings at distance 3, 4 and 5 around the first building for a free place
            // whose first tile and the one diagonal to it both lie in alliance land. First throws
            // when there is none, which fails the test at its setup.
            var tile = Enumerable
                .Range(3, 3)
                .SelectMany(site.Offset(1, 1).Ring)
                .First(tile =>
                    player.Use<WorldFeature>().IsFree(tile, 2)
                    && territory.IsInLand(player.Get<Lord>().AllianceId, tile)
                    && territory.IsInLand(player.Get<Lord>().AllianceId, tile.Offset(1, 1))
                );
            return player.Raises(11, tile).Id;
        });
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Crystals_charge_the_mine_to_full_and_only_a_full_mine_is_activated_with_its_end_in_its_state()
    {
        client.AssertRefused(new ActivateFundReq { id = mine }, MineError.NotCharged);
        for (var charge = 1; charge <= 10; charge++)
            Assert.Equal(charge, client.Ask<PowerIntoResp>(new PowerIntoReq { id = mine, times = 1 }).power.num);
        // The eleventh charge is refused and its crystal stays with the player.
        client.AssertRefused(new PowerIntoReq { id = mine, times = 1 }, MineError.FullyCharged);
        Assert.Equal(1, Read(player => player.Owned(Crystal)));

        client.Ask<ActivateFundResp>(new ActivateFundReq { id = mine });
        var end = Read(player => player.Use<WorldFeature>().Get(mine).States[MagicMineFeature.ActiveKey]);
        // The clock has not moved since the activation, so the end is exact to the second.
        Assert.Equal(server.Now + MagicMineFeature.ActiveSeconds, end);
        client.AssertRefused(new ActivateFundReq { id = mine }, MineError.NotReady);
        Assert.Equal(10, client.Ask<ReadMagicPowerResp>(new ReadMagicPowerReq { id = mine }).power.num);
    }

    [Fact]
    public void An_investment_keeps_to_the_least_amount_the_limit_and_the_times_and_comes_back_with_its_return()
    {
        client.AssertRefused(Invest(5_000), MineError.NotActive);
        // Charges and activates through the features themselves, so this test spends no crystals
        // by request. The 0 is there because Read must return something.
        Read(player =>
        {
            player.ChargesMine(mine, 10);
            player.Use<MagicMineFeature>().Activate(player.Use<WorldFeature>().Get(mine));
            return 0;
        });
        client.AssertRefused(Invest(500), MineError.TooLittle);
        client.AssertRefused(Invest(0), MineError.TooLittle);
        client.AssertRefused(Invest(250_000), MineError.OverLimit);
        client.Ask<InvestResp>(Invest(50_000));
        var limit = client.Ask<MyInvestLimitResp>(new MyInvestLimitReq { id = mine });
        Assert.Equal((50_000, 1), (limit.res_process.num, limit.times_process.num));
        var investor = client.Ask<InvestorListResp>(new InvestorListReq { id = mine }).investors.Single();
        // The return is a fifth of the stake: 50,000 comes back as 60,000.
        Assert.Equal((50_000, 60_000), (investor.base_items.Single().count, investor.result_items.Single().count));
        var survey = client.Ask<ReadInvestSurveyResp>(new ReadInvestSurveyReq { id = mine });
        Assert.Equal((60_000, MagicMineFeature.ActiveSeconds), (survey.cur_return_num, survey.magic_time!.total_time));
        // The investment of 50,000 was the first, so counting starts at 2.
        for (var time = 2; time <= MagicMineFeature.InvestTimes; time++)
            client.Ask<InvestResp>(Invest(1_000));
        client.AssertRefused(Invest(1_000), MineError.NoTimesLeft);

        var before = Read(player => player.Owned(ItemBaseType.Food));
        server.Clock.Advance(TimeSpan.FromSeconds(MagicMineFeature.ActiveSeconds));
        client.Take();
        // The 60,000 and four times 1,200 make 64,800. The sum holds for five investments, so it
        // must change along with InvestTimes.
        Assert.Equal(before + 64_800, Read(player => player.Owned(ItemBaseType.Food)));
        Assert.False(
            Read(player => player.Use<WorldFeature>().Get(mine).States.ContainsKey(MagicMineFeature.ActiveKey))
        );
        client.AssertRefused(new ReadInvestSurveyReq { id = mine }, MineError.NotActive);
    }

    InvestReq Invest(int food) =>
        new()
        {
            id = mine,
            base_items =
            {
                new ItemsField { item_id = (int)ItemBaseType.Food, count = food },
            },
        };

    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
