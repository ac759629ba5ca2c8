/*
 * Checks the daily tasks: deeds earn points up to a limit for each task, points open chests, and
 * midnight clears both. Do reports deeds directly in the server, without the requests that would
 * normally cause them, and List asks for the state as the game would. The constants Build and Wish
 * are task ids, not to be confused with the deeds of the same names.
 */
namespace Vornal.LocalServer.Tests;

public sealed class DailyTaskTests : IDisposable
{
    const int Build = 1;
    const int Wish = 7;

    readonly TestServer server = new();
    readonly TestClient client;

    /// <summary>
    /// Food starts at 0, so what the player owns after a claim can be compared with the amount the
    /// chest's reply names.
    /// </summary>
    public DailyTaskTests() => client = server.Play(player => player.Own(ItemBaseType.Food, 0));

    public void Dispose() => server.Dispose();

    DailyTaskListResp List() => client.Ask<DailyTaskListResp>(new DailyTaskListReq());

    void Do(Deed deed, int times = 1) =>
        server.Host.Arrange(
            client.PlayerId,
            player =>
            {
                // The deeds are reported one at a time, so each can bring a push of its own.
                for (var i = 0; i < times; i++)
                    player.Did(deed);
            }
        );

    [Fact]
    public void The_list_names_every_task_and_all_eight_chests_and_spans_the_day()
    {
        var list = List();

        Assert.Equal(8, list.item.Count);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], list.stateItem.Select(box => box.box_id));
        Assert.All(list.stateItem, box => Assert.False(box.state));
        // The day begins on a multiple of 86,400 seconds and lasts exactly that long.
        Assert.Equal((0, 86_400), (list.open_time % 86_400, list.end_time - list.open_time));
        Assert.InRange(server.Now, list.open_time, list.end_time);
    }

    [Fact]
    public void Each_deed_completes_a_task_up_to_its_number_and_pushes_the_points_it_earned()
    {
        Do(Deed.Build, 3);
        var pushes = client.Take().OfType<DailyTaskScoreIncreasePush>().ToList();

        // Three deeds bring only two pushes: the task counts two builds at 10 points each, and the
        // third earns nothing.
        Assert.Equal([10, 10], pushes.Select(push => push.increase_score));
        Assert.Equal(8, pushes[^1].stateItem.Count);
        var list = List();
        Assert.Equal((2, 20), (list.item.Single(task => task.task_id == Build).finished_num, list.total_score));
    }

    [Fact]
    public void A_chest_is_claimed_once_when_its_points_are_reached()
    {
        Do(Deed.Wish, 3);
        // Three wishes alone fall short of the first chest, and the points of one build are enough
        // to open it.
        client.AssertRefused(new RecvDailyTaskRewardReq { id = 1 }, TaskError.ChestShut);
        Do(Deed.Build);

        var items = client.Ask<RecvDailyTaskRewardResp>(new RecvDailyTaskRewardReq { id = 1 }).item;

        Assert.Contains(items, item => item.item_id == (int)ItemBaseType.Food);
        client.AssertRefused(new RecvDailyTaskRewardReq { id = 1 }, TaskError.ChestClaimed);
        Assert.True(List().stateItem.Single(box => box.box_id == 1).state);
        Assert.Equal(
            items.Single(item => item.item_id == (int)ItemBaseType.Food).count,
            server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Food))
        );
    }

    [Fact]
    public void Midnight_starts_the_day_again()
    {
        Do(Deed.Wish, 3);
        Do(Deed.Build, 2);
        client.Ask<RecvDailyTaskRewardResp>(new RecvDailyTaskRewardReq { id = 1 });
        var before = List();

        // The extra second puts the clock just past the end of the day, whatever the time at the
        // start.
        server.Clock.Advance(TimeSpan.FromSeconds(before.end_time - server.Now + 1));
        var after = List();

        Assert.Equal(before.end_time, after.open_time);
        Assert.Equal(0, after.total_score);
        Assert.All(after.item, task => Assert.Equal(0, task.finished_num));
        Assert.All(after.stateItem, box => Assert.False(box.state));
        // The earlier list did hold three wishes, so the zeros above come from the new day and not
        // from deeds that never counted.
        Assert.Equal(0, before.item.Single(task => task.task_id == Wish).finished_num - 3);
    }
}
