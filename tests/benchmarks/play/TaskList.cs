using Vornal.Journeys;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The task list with every branch task of the table open: its first opening and later ones.</summary>
sealed class TaskList : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity();
        var tasks = Tasks();
        var (first, later) = Openings.Measure<TaskMainWnd>(game, "TaskMain Panel", () => Open(tasks));

        yield return new Figure("Task list, first opening", first, 100, "ms");
        yield return new Figure("Task list, later openings", later, 16, "ms");
    }

    /// <summary>The list's answer, through the frame in which the window first shows.</summary>
    static double Open(List<Task> tasks) =>
        Time(() =>
        {
            TaskDataCenter.Instance.IsOpenWnd = true;
            TaskDataCenter.Instance.ResetData(tasks);
            AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_TASK_DATA);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    /// <summary>The first task of the main line and every branch task, half of them finished.</summary>
    static List<Task> Tasks() =>
        [
            .. TableDataMgr
                .GetTable<TaskTable>()
                .GetAllData()
                .Where(row => row.ID == 1 || row.Type != 1)
                .Select(row => new Task
                {
                    cfg_id = row.ID,
                    times = row.ID % 2 == 0 ? 10 : 3,
                    max_times = 10,
                    state = row.ID % 2 == 0 ? Task.TaskState.FINISHED : Task.TaskState.ACTIVE,
                }),
        ];
}
