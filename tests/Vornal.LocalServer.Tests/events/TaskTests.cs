/*
 * Follows tasks from the list a client asks for, through progress and claims, to the pushes that
 * announce changes. Progress comes either from a job that ends when the test clock moves or from
 * deeds recorded directly on the player. Message order matters in the claim test, so Take is
 * called first to drop what earlier steps queued. The alias makes Task mean the protocol message
 * here instead of the .NET type of that name.
 */
using Task = Vornal.PB.Proto.Task;

namespace Vornal.LocalServer.Tests;

public sealed class TaskTests : IDisposable
{
    /// <summary>
    /// Ids of branch tasks. 111 and 112 are neighbours in one chain, so claiming the first brings
    /// the second.
    /// </summary>
    const int TrainFifty = 111;
    const int TrainThreeHundred = 112;
    const int BuildThree = 101;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a lookup also checks that the task
    /// is listed exactly once.
    /// </summary>
    static Task Branch(IEnumerable<Task> tasks, int id) => tasks.Single(task => task.cfg_id == id);

    [Fact]
    public void The_list_holds_one_main_line_task_and_the_first_of_each_chain_and_a_finished_job_counts()
    {
        var client = server.Play(player => player.StartJob(BuildType.Castle, JobKind.Build, 60));
        var list = client.Ask<TaskListResp>(new TaskListReq()).items;
        // The main-line task stands at index 0, and the first task of each chain follows in
        // ascending id order.
        Assert.Equal(1, list[0].cfg_id);
        Assert.Equal([101, 111, 121, 131, 141, 151, 161, 171], list.Skip(1).Select(task => task.cfg_id));

        // The clock moves by exactly the length of the job, so the job must count at its end time
        // and be pushed without a request.
        server.Clock.Advance(TimeSpan.FromSeconds(60));

        var pushed = client.Take().OfType<TaskPush>().Last().items;
        Assert.Equal(
            (1, 3, Task.TaskState.ACTIVE),
            (Branch(pushed, BuildThree).times, Branch(pushed, BuildThree).max_times, Branch(pushed, BuildThree).state)
        );
    }

    [Fact]
    public void A_claimed_branch_task_gives_its_reward_and_its_successor_comes_after_the_reply()
    {
        // Food starts at 0, so the balance of 500 checked at the end is the reward and nothing
        // else, paid a single time.
        var client = server.Play(player => player.Own(ItemBaseType.Food, 0));
        client.AssertRefused(new RecvTaskRewardReq { id = TrainFifty }, TaskError.NotDone);
        // 80 trained is more than the first task needs. The successor still starts at 0 below, so
        // the surplus does not carry over.
        server.Host.Arrange(client.PlayerId, player => player.Did(Deed.Train, 80));
        client.Take();

        var reply = client.Ask<RecvTaskRewardResp>(new RecvTaskRewardReq { id = TrainFifty });
        var after = client.Take();

        Assert.Contains(reply.rewards!.items, item => item is { item_id: (int)ItemBaseType.Food, count: 500 });
        var successor = after.FindIndex(message =>
            message is TaskPush push && push.items.Any(task => task.cfg_id == TrainThreeHundred)
        );
        // FindIndex gives -1 when no push holds the successor, and then this comparison fails too.
        Assert.True(successor > after.IndexOf(reply), "The successor is told of after the claim's reply.");
        var next = Branch(((TaskPush)after[successor]).items, TrainThreeHundred);
        Assert.Equal((0, Task.TaskState.ACTIVE), (next.times, next.state));
        Assert.DoesNotContain(client.Ask<TaskListResp>(new TaskListReq()).items, task => task.cfg_id == TrainFifty);
        // A claimed task has left the list, and a second claim gets the same refusal as an
        // unfinished one.
        client.AssertRefused(new RecvTaskRewardReq { id = TrainFifty }, TaskError.NotDone);
        Assert.Equal(500, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void A_claimed_chest_of_the_days_tasks_finishes_the_task_that_leads_to_the_tavern()
    {
        var client = server.Play();
        client.Ask<TaskListResp>(new TaskListReq());
        // Two builds earn enough for the first daily chest, whose claim then counts as the one
        // step that task 171 needs.
        server.Host.Arrange(client.PlayerId, player => player.Did(Deed.Build).Did(Deed.Build));

        client.Ask<RecvDailyTaskRewardResp>(new RecvDailyTaskRewardReq { id = 1 });

        var chest = Branch(client.Ask<TaskListResp>(new TaskListReq()).items, 171);
        Assert.Equal((1, Task.TaskState.FINISHED), (chest.times, chest.state));
    }

    [Fact]
    public void The_end_of_a_chain_opens_nothing()
    {
        // One healing finishes task 151, the last of its chain, so it can be claimed straight
        // away.
        var client = server.Play(player => player.Did(Deed.Heal));
        var before = client.Ask<TaskListResp>(new TaskListReq()).items.Select(task => task.cfg_id).ToList();

        client.Ask<RecvTaskRewardResp>(new RecvTaskRewardReq { id = 151 });

        // The remaining ids must be the same and in the same order, with only 151 gone and no new
        // task in its place.
        Assert.Equal(
            before.Where(id => id != 151),
            client.Ask<TaskListResp>(new TaskListReq()).items.Select(task => task.cfg_id)
        );
    }
}
