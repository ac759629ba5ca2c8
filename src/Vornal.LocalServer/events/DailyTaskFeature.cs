using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The daily tasks: each deed of the day completes the tasks that count it, up to their number, and earns their
/// points; the points open the day's eight chests, whose rewards depend on the castle's level. All starts again at
/// midnight UTC.
/// </summary>
public sealed class DailyTaskFeature : Feature
{
    const int Day = 86_400;

    protected internal override void Register()
    {
        Answer<DailyTaskListReq, DailyTaskListResp>((player, _) => List(player));
        Answer<RecvDailyTaskRewardReq, RecvDailyTaskRewardResp>(Claim);
        On<DeedDone>(Count);
    }

    DailyTasks Today(Player player)
    {
        var today = player.Get<DailyTasks>();
        if (today.Day == Now / Day)
            return today;
        today.Day = Now / Day;
        today.Done.Clear();
        today.Score = 0;
        today.ClaimedChests.Clear();
        return today;
    }

    DailyTaskListResp List(Player player)
    {
        var today = Today(player);
        var list = new DailyTaskListResp
        {
            total_score = today.Score,
            open_time = today.Day * Day,
            end_time = (today.Day + 1) * Day,
        };
        list.item.AddRange(
            Tables
                .All<DailyTaskPB>()
                .Select(row => new DailyTaskItem
                {
                    task_id = row.ID,
                    finished_num = today.Done.GetValueOrDefault(row.ID),
                })
        );
        list.stateItem.AddRange(Chests(today));
        return list;
    }

    /// <summary>Every chest, claimed or not: one that the client is not told of reads as claimed.</summary>
    IEnumerable<BoxState> Chests(DailyTasks today) =>
        Tables
            .All<DailyTaskRewardPB>()
            .Select(row => row.BoxID)
            .Distinct()
            .Order()
            .Select(box => new BoxState { box_id = box, state = today.ClaimedChests.Contains(box) });

    void Count(Player player, DeedDone deed)
    {
        var today = Today(player);
        var earned = 0;
        foreach (var row in Tables.All<DailyTaskPB>().Where(row => row.Content == deed.Deed.ToString()))
        {
            var done = today.Done.GetValueOrDefault(row.ID);
            if (done >= row.Num)
                continue;
            today.Done[row.ID] = done + 1;
            earned += row.SinglePoints;
        }
        if (earned == 0)
            return;
        today.Score += earned;
        var push = new DailyTaskScoreIncreasePush { increase_score = earned };
        push.stateItem.AddRange(Chests(today));
        player.Push(push);
    }

    RecvDailyTaskRewardResp Claim(Player player, RecvDailyTaskRewardReq request)
    {
        var today = Today(player);
        var chest = ChestOf(player, request.id);
        Require(chest != null);
        Require(!today.ClaimedChests.Contains(chest.BoxID), TaskError.ChestClaimed);
        Require(today.Score >= chest.Points, TaskError.ChestShut);
        today.ClaimedChests.Add(chest.BoxID);
        var reply = new RecvDailyTaskRewardResp();
        reply.item.AddRange(Items.Grant(player, Contents(chest.Reward)).items);
        Raise(player, new DeedDone(Deed.Chest, 1));
        return reply;
    }

    /// <summary>The chest as the castle's level fills it; a castle above the last level of the table takes that level.</summary>
    DailyTaskRewardPB? ChestOf(Player player, int box)
    {
        var chests = Tables.All<DailyTaskRewardPB>().Where(row => row.BoxID == box).ToList();
        var level = Use<CityFeature>().LevelOf(player, BuildType.Castle);
        return chests.Where(row => row.Level <= level).MaxBy(row => row.Level) ?? chests.MinBy(row => row.Level);
    }

    /// <summary>"item,count|item,count".</summary>
    public static IEnumerable<Amount> Contents(string reward) =>
        from entry in reward.Split('|', StringSplitOptions.RemoveEmptyEntries)
        let fields = entry.Split(',')
        select new Amount(
            int.Parse(fields[0], CultureInfo.InvariantCulture),
            long.Parse(fields[1], CultureInfo.InvariantCulture)
        );
}
