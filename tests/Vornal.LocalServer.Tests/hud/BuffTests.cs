/*
 * Checks how long buffs last, whom they benefit and when they are refused, mostly by applying them
 * inside server.Host.Arrange and reading the resulting bonus. The lord's own buffs show in
 * AttributeFeature, a building's in BuffFeature under the building's id, and the end of a
 * building's buff in a push to the client.
 */
namespace Vornal.LocalServer.Tests;

public sealed class BuffTests : IDisposable
{
    const int Hour = 3600;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Both buffs last 12 hours, and one has passed when the second comes. The same buff again
    /// gives 12 - 1 + 12 = 23 hours; a different one starts afresh with its own 12.
    /// </summary>
    [Theory]
    [InlineData("AttackBoost10", 23, 1000)]
    [InlineData("AttackBoost20", 12, 2000)]
    public void An_equal_buff_adds_its_time_and_another_takes_its_place(string second, int hoursLeft, int bonus)
    {
        var id = server.Play(player => player.Buff("AttackBoost10")).PlayerId;
        int Bonus() => server.Host.Arrange(id, player => player.Use<AttributeFeature>().Of(player)["TroopAtkUp"]);

        server.Clock.Advance(TimeSpan.FromHours(1));
        server.Host.Arrange(id, player => player.Buff(second));

        // Stops one second before the end, with that time spent while the server is down. The next
        // second must end the bonus exactly.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(hoursLeft * Hour - 1)));
        Assert.Equal(bonus, Bonus());
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Bonus());
    }

    [Fact]
    public void A_buildings_buff_is_its_own_and_goes_with_it()
    {
        var client = server.Play(player => player.Buff("FieldFoodBoost", BuildType.Farm));
        client.Take();

        server.Host.Arrange(
            client.PlayerId,
            player =>
            {
                var farm = player.Building(BuildType.Farm);
                Assert.Equal(10_000, player.Use<BuffFeature>().Bonus(player, farm.Id, "FoodSpeedup"));
                Assert.Equal(0, player.Use<AttributeFeature>().Of(player)["FoodSpeedup"]);
                player.Use<CityFeature>().Remove(player, farm);
            }
        );

        client.Ask<CityTotalInfoResp>(new CityTotalInfoReq());
        // Removal does not wait for the buff to run out: the push shortens it so that begin plus
        // total is now.
        var time = client.Take().OfType<UpdateObjectBuffPush>().Single().buffs.Single().time;
        Assert.Equal(server.Now, time.begin_time + time.total_time);
    }

    [Theory]
    [InlineData("PeaceShield8", null)]
    [InlineData("FieldFoodBoost", null)]
    [InlineData("GatherBoost", BuildType.Farm)]
    public void A_buff_that_is_excluded_or_misplaced_is_refused(string name, BuildType? on)
    {
        // GainWarFever excludes the shield. The other two are misplaced: FieldFoodBoost needs a
        // building, and GatherBoost does not go on one.
        var id = server.Play(player => player.Buff("GainWarFever")).PlayerId;

        Assert.Throws<Refusal>(() => server.Host.Arrange(id, player => player.Buff(name, on)));
    }
}
