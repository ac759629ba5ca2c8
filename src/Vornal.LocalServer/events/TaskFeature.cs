using System.Globalization;
using Task = Vornal.PB.Proto.Task;

namespace Vornal.LocalServer;

/// <summary>The main line of tasks: one at a time, each asking for a building of some level.</summary>
public sealed class TaskFeature : Feature
{
    protected internal override void Register()
    {
        Answer<TaskListReq, TaskListResp>((player, _) => new() { items = { Describe(player) } });
        Answer<RecvTaskRewardReq, RecvTaskRewardResp>(Claim);
    }

    protected internal override void OnChanged(Player player) =>
        player.PushIfChanged(new TaskPush { items = { Describe(player) } });

    TaskPB CurrentOf(Player player) =>
        Tables.Find<TaskPB>(player.Get<MainLine>().TaskId) ?? Tables.All<TaskPB>().First();

    Task Describe(Player player)
    {
        var row = CurrentOf(player);
        if (
            row.Condition.ConvertAll(part => int.Parse(part, CultureInfo.InvariantCulture)) is not [var type, var level]
        )
            return new() { cfg_id = row.ID, max_times = 1 };
        var reached = Use<CityFeature>().LevelOf(player, (BuildType)type);
        return new()
        {
            cfg_id = row.ID,
            times = Math.Min(reached, level),
            max_times = level,
            state = reached >= level ? Task.TaskState.FINISHED : Task.TaskState.ACTIVE,
        };
    }

    RecvTaskRewardResp Claim(Player player, RecvTaskRewardReq request)
    {
        var row = CurrentOf(player);
        Require(request.id == row.ID && Describe(player).state == Task.TaskState.FINISHED, TaskError.NotDone);
        player.Get<MainLine>().TaskId = row.Nextid[0];
        return new() { id = row.ID, rewards = Items.Grant(player, row.Reward.Select(item => (Amount)item)) };
    }
}
