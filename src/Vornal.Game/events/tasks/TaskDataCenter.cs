using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's tasks: one of the main line, and any number of branch tasks.</summary>
public class TaskDataCenter : Singleton<TaskDataCenter>
{
    const int cMainLineType = 1;

    readonly Dictionary<int, TaskItemData> dicTaskData = [];
    readonly TaskItemData mainlineTaskData = new();

    /// <summary>The task whose reward has been asked for, until the server tells how the tasks stand or refuses.</summary>
    int? claimedId;

    /// <summary>Replaces the branch tasks. The main line stays until another arrives.</summary>
    public void ResetData(List<Task> taskLst)
    {
        dicTaskData.Clear();
        claimedId = null;
        UpdateItems(taskLst);
        AssertMainLine(taskLst);
    }

    public void UpdateItems(List<Task> taskLst)
    {
        claimedId = null;
        taskLst.ForEach(UpdateTask);
    }

    public void UpdateTask(Task task)
    {
        if (RowOf(task) is not { } row)
        {
            Debuger.LogError("TaskDataCenter UpdateTask() No Find taskPB, id " + task.cfg_id);
            return;
        }
        var data = row.Type == cMainLineType ? mainlineTaskData : dicTaskData.GetValueOrDefault(task.cfg_id);
        data ??= dicTaskData[task.cfg_id] = new();
        (data.task, data.taskPB) = (task, row);
    }

    public void RemoveData(int cfgID) => dicTaskData.Remove(cfgID);

    /// <summary>
    /// Notes a claim of the task's reward; false if one is on its way already. A claimed main line still reads as
    /// finished until the next one comes, and a second claim would be refused.
    /// </summary>
    public bool BeginClaim(int cfgID)
    {
        if (claimedId == cfgID)
            return false;
        claimedId = cfgID;
        return true;
    }

    public void EndClaim() => claimedId = null;

    public int GetFinishedTaskNum() => dicTaskData.Values.Append(mainlineTaskData).Count(data => data.IsFinished);

    /// <summary>The finished main line, or else the last finished branch task, or else the main line; null without one.</summary>
    public TaskItemData? GetTopData()
    {
        if (mainlineTaskData.task == null)
            return null;
        var finishedBranch = dicTaskData.Values.Where(data => data.IsFinished).MaxBy(data => data.task?.cfg_id);
        return mainlineTaskData.IsFinished ? mainlineTaskData : finishedBranch ?? mainlineTaskData;
    }

    static TaskPB? RowOf(Task task) => TableDataMgr.GetTable<TaskTable>().GetData(task.cfg_id);

    static void AssertMainLine(List<Task> taskLst)
    {
        if (taskLst.Count(task => RowOf(task)?.Type == cMainLineType) != 1)
            Debuger.LogError("TaskDataCenter AssertMainLine() MainLine Task amt is not 1!");
    }
}
