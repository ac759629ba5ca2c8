/*
 * Tests the rules for putting up, upgrading, staffing and unlocking buildings. Every test starts
 * its own player, sends requests as the client would, and compares the city's state through Read.
 * Refusals are checked for their exact reason as well as for leaving things as they were. Only the
 * upgrade test moves the clock, to let the builders finish.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ConstructionTests : IDisposable
{
    /// <summary>
    /// The item that opens the gold mine. Food in its place, or a count of zero, is refused.
    /// </summary>
    const int MineCharter = 1103052;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The last three cases differ only in their workers: 0 and 11 are outside the permitted range,
    /// while 10 passes that check and fails on the wood. So the workers are judged before the
    /// resources.
    /// </summary>
    [Theory]
    [InlineData(BuildType.Farm, 101, 1, ErrorCode.InvalidRequest)]
    [InlineData(BuildType.GoldMine, 201, 1, ErrorCode.InvalidRequest)]
    [InlineData(BuildType.Farm, 301, 1, CityError.PlotTaken)]
    [InlineData(BuildType.Farm, 307, 1, CityError.PlotTaken)]
    [InlineData(BuildType.Range, 101, 1, ErrorCode.RequirementNotMet)]
    [InlineData(BuildType.Sawmill, 305, 1, CityError.TooManyBuildings)]
    [InlineData(BuildType.Infantry, 101, 0, CityError.NotEnoughWorkers)]
    [InlineData(BuildType.Infantry, 101, 11, CityError.NotEnoughWorkers)]
    [InlineData(BuildType.Infantry, 101, 10, ErrorCode.NotEnoughResources)]
    public void A_refused_construction_changes_nothing(BuildType type, int plot, int workers, Enum reason)
    {
        // The additional sawmill makes yet another one too many, and a single unit of wood is too
        // little for the barracks case that has the right number of workers.
        var client = server.Play(player => player.BuildAnother(BuildType.Sawmill).Own(ItemBaseType.Wood, 1));
        var buildings = Read(client, player => player.Get<City>().Buildings.Count);

        client.AssertRefused(
            new BuildHouseReq
            {
                build_type = (int)type,
                build_pos = plot,
                people_num = workers,
            },
            reason
        );

        // A refusal sends no push to the client either.
        Assert.Empty(client.Take());
        Assert.Equal(buildings, Read(client, player => player.Get<City>().Buildings.Count));
    }

    [Fact]
    public void An_upgrade_waits_for_the_castle_and_the_former_staff_outlasts_the_builders()
    {
        // The two workers on the farm are the former staff who must still be there after the
        // upgrade.
        var client = server.Play(player => player.Staff(BuildType.Farm, 2));
        var upgrade = new UpgradeHouseReq { id = IdOf(client, BuildType.Farm), people_num = 7 };
        client.AssertRefused(upgrade, ErrorCode.RequirementNotMet);
        // The same request, refused a moment ago, is accepted once the castle has reached level 2.
        Read(client, player => player.Build(BuildType.Castle, 2));

        client.Ask<UpgradeHouseResp>(upgrade);
        client.AssertRefused(upgrade, CityError.BuildingBusy);
        client.AssertRefused(new DispatchedPeopleReq { build_id = upgrade.id }, ErrorCode.InvalidRequest);
        // The request succeeds but moves nobody off the farm, since the building is busy.
        client.Ask<ClearPeopleResp>(new ClearPeopleReq { category = WorkerCategory.Resource });
        // The seven builders include the two former workers, so only five came from the idle. With
        // five still idle, that makes twelve people.
        Assert.Equal((1, 7, 5), Read(client, Farm));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // Five builders go back to the idle and two stay as staff: 5 + 5 = 10 idle and 2 at work,
        // again twelve people.
        Assert.Equal((2, 2, 10), Read(client, Farm));

        static (int, int, int) Farm(Player player) =>
            (
                player.Building(BuildType.Farm).Level,
                player.Building(BuildType.Farm).Workers,
                player.Owned(ItemBaseType.IdlePeople)
            );
    }

    [Fact]
    public void A_building_is_unlocked_once_and_only_with_its_item_and_a_fixed_one_is_never_dismantled()
    {
        // Two charters, so that the second unlocking is refused because the mine is open and not
        // because the item has run out.
        var client = server.Play(player => player.Own(MineCharter, 2));
        var mine = IdOf(client, BuildType.GoldMine);

        client.AssertRefused(Unlock((int)ItemBaseType.Food, 1), ErrorCode.InvalidRequest);
        client.AssertRefused(Unlock(MineCharter, 0), ErrorCode.InvalidRequest);
        // Staffing is tried before the unlocking, while the mine is still closed.
        client.AssertRefused(new DispatchedPeopleReq { build_id = mine, people = 1 }, CityError.BuildingLocked);
        client.Ask<UnlockBuildingResp>(Unlock(MineCharter, 1));
        client.AssertRefused(Unlock(MineCharter, 1), ErrorCode.AlreadyDone);
        client.AssertRefused(new UnDispatchedAndDismantleReq { id = mine, isAtOnce = true }, ErrorCode.InvalidRequest);

        // Of all these requests only the successful one has used up a charter: 2 - 1 = 1.
        Assert.Equal(1, Read(client, player => player.Owned(MineCharter)));

        UnlockBuildingReq Unlock(int item, int count) =>
            new()
            {
                id = mine,
                item_id = item,
                num = count,
            };
    }

    int IdOf(TestClient client, BuildType type) => Read(client, player => player.Building(type).Id);

    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
