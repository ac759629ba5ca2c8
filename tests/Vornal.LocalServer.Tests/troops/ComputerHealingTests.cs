namespace Vornal.LocalServer.Tests;

/// <summary>The lords whom the server plays heal their wounded in their hospital, as a player would.</summary>
public sealed class ComputerHealingTests : IDisposable
{
    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);

    readonly TestServer server = new();
    readonly TestClient client;
    readonly int rival;

    public ComputerHealingTests()
    {
        client = server.Play(player => player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 50));
        rival = server.Host.Arrange(client.PlayerId, player => player.Neighbour().Wound(SoldierType.Infantry, 120).Id);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_computer_lord_heals_what_its_beds_hold_and_its_stores_pay_for_and_makes_nobody_out_of_nothing()
    {
        var soldiers = Read(rival, lord => lord.Get<Army>().Ready.Total + lord.Get<Army>().Wounded.Total);

        // Its stores pay for all: every one of the wounded goes into the hospital's job, and the job's price is paid.
        var (food, wood) = Stores();
        var first = NextTurn();
        Assert.Equal(120, first.Count);
        Assert.True(first.Paid.Sum(amount => amount.Count) > 0, "The heal was free.");
        Assert.Equal((food, wood), Add(Stores(), first.Paid));
        Assert.True(first.End > first.Begin);
        Pass(first.End - server.Now);
        Assert.Equal(
            (0L, soldiers),
            Read(rival, lord => (lord.Get<Army>().Wounded.Total, lord.Get<Army>().Ready.Total))
        );

        // Its stores pay for a third: a share of the wounded, no more than they pay for.
        Read(rival, lord => Fill(lord.Wound(SoldierType.Infantry, 120), first.Paid, 3));
        var second = NextTurn();
        Assert.InRange(second.Count, 10, 60);
        Assert.All(second.Paid, amount => Assert.InRange(amount.Count, 0, Owned(first.Paid, amount.ItemId) / 3));
        Pass(second.End - server.Now);

        // Its stores are empty: it heals nobody, and the wounded wait.
        var waiting = Read(rival, lord => Fill(lord, first.Paid, int.MaxValue).Get<Army>().Wounded.Total);
        Pass(HospitalFeature.ComputerHealEvery);
        Assert.Null(Read(rival, lord => lord.Building(BuildType.Hospital).Job));
        Assert.Equal(waiting, Read(rival, lord => lord.Get<Army>().Wounded.Total));
        Assert.Equal(
            soldiers + 120,
            Read(rival, lord => lord.Get<Army>().Ready.Total + lord.Get<Army>().Wounded.Total)
        );

        // A player's wounded are the player's to heal.
        Assert.Equal(50, Read(client.PlayerId, lord => lord.Get<Army>().Wounded.CountOf(Militia)));
    }

    [Fact]
    public void A_computer_lord_woken_before_lords_had_hospitals_has_one_after_a_restart()
    {
        var castle = Read(
            rival,
            lord =>
            {
                lord.Use<CityFeature>().Remove(lord, lord.Building(BuildType.Hospital));
                return lord.Use<CityFeature>().LevelOf(lord, BuildType.Castle);
            }
        );

        server.Restart();

        Assert.Equal(castle, Read(rival, lord => lord.Use<CityFeature>().LevelOf(lord, BuildType.Hospital)));
    }

    /// <summary>The rival's next turn, and the job that it started in its hospital.</summary>
    Job NextTurn()
    {
        var next = Read(rival, lord => lord.Realm.Get<ComputerWards>().NextBeat);
        Pass(next - server.Now);
        return Read(rival, lord => lord.Building(BuildType.Hospital).Job)
            ?? throw new InvalidOperationException("The lord healed nobody.");
    }

    (long Food, long Wood) Stores() =>
        Read(rival, lord => ((long)lord.Owned(ItemBaseType.Food), (long)lord.Owned(ItemBaseType.Wood)));

    static (long, long) Add((long Food, long Wood) stores, List<Amount> paid) =>
        (stores.Food + Owned(paid, (int)ItemBaseType.Food), stores.Wood + Owned(paid, (int)ItemBaseType.Wood));

    static long Owned(List<Amount> amounts, int itemId) => amounts.Where(a => a.ItemId == itemId).Sum(a => a.Count);

    /// <summary>Leaves the lord with that part of each resource of a price, and none of the others.</summary>
    static Player Fill(Player lord, List<Amount> price, int part)
    {
        foreach (var resource in TroopCosts.Resources)
            lord.Own(resource, (int)(Owned(price, (int)resource) / part));
        return lord;
    }

    void Pass(int seconds) => server.Clock.Advance(TimeSpan.FromSeconds(Math.Max(0, seconds)));

    T Read<T>(int id, Func<Player, T> read) => server.Host.Arrange(id, read);
}
