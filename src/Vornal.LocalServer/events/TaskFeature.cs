using System.Globalization;
using Task = Vornal.PB.Proto.Task;

namespace Vornal.LocalServer;

/// <summary>
/// The tasks. The main line is one task at a time, each asking for a building of some level. Beside it run chains of
/// branch tasks, each counting a deed (so many soldiers trained, so much gathered); claiming one opens the next of
/// its chain, which counts from nothing.
/// </summary>
public sealed class TaskFeature : Feature
{
    const int MainLineType = 1;

    protected internal override void Register()
    {
        Answer<TaskListReq, TaskListResp>((player, _) => Fill(new TaskListResp(), player));
        Answer<RecvTaskRewardReq, RecvTaskRewardResp>(Claim);
        On<DeedDone>(Count);
    }

    protected internal override void OnChanged(Player player) => player.PushIfChanged(Fill(new TaskPush(), player));

    /// <summary>The main line's task, then the open branch tasks by id.</summary>
    public List<Task> Describe(Player player) =>
        [DescribeMainLine(player), .. Branches(player).Progress.Keys.Order().Select(id => DescribeBranch(player, id))];

    TaskListResp Fill(TaskListResp list, Player player)
    {
        list.items.AddRange(Describe(player));
        return list;
    }

    TaskPush Fill(TaskPush push, Player player)
    {
        push.items.AddRange(Describe(player));
        return push;
    }

    TaskPB CurrentOf(Player player) =>
        Tables.Find<TaskPB>(player.Get<MainLine>().TaskId)
        ?? Tables.All<TaskPB>().First(row => row.Type == MainLineType);

    Task DescribeMainLine(Player player)
    {
        var row = CurrentOf(player);
        if (Numbers(row) is not [var type, var level])
            return new() { cfg_id = row.ID, max_times = 1 };
        var reached = Use<CityFeature>().LevelOf(player, (BuildType)type);
        return Progress(row.ID, reached, level);
    }

    Task DescribeBranch(Player player, int id)
    {
        var row = Tables.Row<TaskPB>(id);
        return Progress(id, Branches(player).Progress[id], TargetOf(row));
    }

    static Task Progress(int id, long done, long target) =>
        new()
        {
            cfg_id = id,
            times = (int)Math.Min(done, int.MaxValue),
            max_times = (int)target,
            state = done >= target ? Task.TaskState.FINISHED : Task.TaskState.ACTIVE,
        };

    /// <summary>The chains' first tasks are handed out the first time that anyone looks.</summary>
    BranchTasks Branches(Player player)
    {
        var branches = player.Get<BranchTasks>();
        if (branches.IsStarted)
            return branches;
        var rows = Tables.All<TaskPB>().Where(row => row.Type != MainLineType).ToList();
        var followers = rows.SelectMany(row => row.Nextid).ToHashSet();
        foreach (var first in rows.Where(row => !followers.Contains(row.ID)))
            branches.Progress[first.ID] = 0;
        branches.IsStarted = true;
        return branches;
    }

    void Count(Player player, DeedDone deed)
    {
        var progress = Branches(player).Progress;
        foreach (var id in progress.Keys.ToList())
        {
            var row = Tables.Row<TaskPB>(id);
            if (DeedOf(row) == deed.Deed)
                progress[id] = Math.Min(progress[id] + deed.Count, TargetOf(row));
        }
    }

    RecvTaskRewardResp Claim(Player player, RecvTaskRewardReq request)
    {
        var row = Tables.Find<TaskPB>(request.id);
        Require(row != null, TaskError.NotDone);
        if (row.Type == MainLineType)
        {
            Require(row.ID == CurrentOf(player).ID, TaskError.NotDone);
            Require(DescribeMainLine(player).state == Task.TaskState.FINISHED, TaskError.NotDone);
            player.Get<MainLine>().TaskId = row.Nextid[0];
        }
        else
        {
            var progress = Branches(player).Progress;
            Require(progress.TryGetValue(row.ID, out var done) && done >= TargetOf(row), TaskError.NotDone);
            progress.Remove(row.ID);
            // The next of the chain comes after the reply, so that the client puts it in the place of the claimed one.
            Realm.AfterReply(() =>
            {
                foreach (var next in row.Nextid.Where(next => next != 0))
                    Branches(player).Progress[next] = 0;
            });
        }
        return new() { id = row.ID, rewards = Items.Grant(player, row.Reward.Select(item => (Amount)item)) };
    }

    static Deed? DeedOf(TaskPB row) =>
        row.Condition is [var deed, _] && Enum.TryParse<Deed>(deed, out var parsed) ? parsed : null;

    static long TargetOf(TaskPB row) =>
        row.Condition is [_, var target] ? long.Parse(target, CultureInfo.InvariantCulture) : 1;

    static List<int> Numbers(TaskPB row) =>
        row.Condition.ConvertAll(part => int.Parse(part, CultureInfo.InvariantCulture));
}
