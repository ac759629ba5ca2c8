using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's tasks: one of the main line, and any number of branch tasks.</summary>
public class TaskDataCenter : Singleton<TaskDataCenter>
{
    public const int cMainLineType = 1;

    readonly Dictionary<int, TaskItemData> dicTaskData = [];
    readonly TaskItemData mainlineTaskData = new();

    /// <summary>
    /// The branch tasks' places in the list: a task that comes later takes the place that the latest removal left,
    /// if no task has taken it since, and otherwise goes at the end.
    /// </summary>
    readonly List<int?> places = [];
    readonly Stack<int> freePlaces = [];

    /// <summary>The task whose reward has been asked for, until the server tells how the tasks stand or refuses.</summary>
    int? claimedId;

    /// <summary>True from the player's asking for the task window until it closes.</summary>
    public bool IsOpenWnd { get; set; }

    /// <summary>Replaces the branch tasks. The main line stays until another arrives.</summary>
    public void ResetData(List<Task>? taskLst)
    {
        dicTaskData.Clear();
        places.Clear();
        freePlaces.Clear();
        claimedId = null;
        UpdateItems(taskLst);
        AssertMainLine(taskLst);
    }

    public void UpdateItems(List<Task>? taskLst)
    {
        claimedId = null;
        for (var i = 0; i < (taskLst?.Count ?? 0); i++)
        {
            if (taskLst![i] is not { } task)
            {
                Debuger.LogError(
                    "TaskDataCenter UpdateItems() task is null! " + i.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            UpdateTask(task);
        }
    }

    public void UpdateItem(Task? task)
    {
        if (task == null)
            Debuger.LogError("TaskDataCenter UpdateItem() task is null!");
        else
            UpdateTask(task);
    }

    public void UpdateTask(Task task)
    {
        if (RowOf(task) is not { } row)
        {
            Debuger.LogError(
                "TaskDataCenter UpdateTask() No Find taskPB, id " + task.cfg_id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        if (row.Type == cMainLineType)
            (mainlineTaskData.task, mainlineTaskData.taskPB) = (task, row);
        else if (dicTaskData.TryGetValue(task.cfg_id, out var held))
            held.task = task;
        else
            Add(new TaskItemData { task = task, taskPB = row });
    }

    /// <summary>Removes a branch task; the main line stays.</summary>
    public void RemoveData(int cfgID)
    {
        if (!dicTaskData.Remove(cfgID))
            return;
        var place = places.IndexOf(cfgID);
        places[place] = null;
        freePlaces.Push(place);
    }

    public int GetDataCount() => dicTaskData.Count;

    /// <summary>The branch task at that place of the list, counted from 0.</summary>
    public TaskItemData? GetItemDataByIndex(int index)
    {
        var ids = places.OfType<int>().ToList();
        if (index >= 0 && index < ids.Count)
            return dicTaskData[ids[index]];
        Debuger.LogError("TaskDataCenter GetItemDataByIndex() index more than border");
        return null;
    }

    public TaskItemData? GetItemDataByCfgID(int cfgID)
    {
        if (dicTaskData.TryGetValue(cfgID, out var data))
            return data;
        Debuger.LogError(
            "TaskDataCenter GetItemDataByCfgID() No Find Data By CfgID " + cfgID.ToString(CultureInfo.InvariantCulture)
        );
        return null;
    }

    /// <summary>Never null; holds nothing before the first main-line task.</summary>
    public TaskItemData GetMainlineData() => mainlineTaskData;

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

    /// <summary>Whether the store holds the task finished, as the main line or as a branch task.</summary>
    public bool IsClaimable(int cfgID) =>
        mainlineTaskData.task?.cfg_id == cfgID
            ? mainlineTaskData.IsFinished
            : dicTaskData.TryGetValue(cfgID, out var data) && data.IsFinished;

    public int GetFinishedTaskNum() => dicTaskData.Values.Append(mainlineTaskData).Count(data => data.IsFinished);

    /// <summary>The finished main line, or else the last finished branch task, or else the main line; null without one.</summary>
    public TaskItemData? GetTopData()
    {
        if (mainlineTaskData.task == null)
            return null;
        var finishedBranch = dicTaskData.Values.Where(data => data.IsFinished).MaxBy(data => data.task?.cfg_id);
        return mainlineTaskData.IsFinished ? mainlineTaskData : finishedBranch ?? mainlineTaskData;
    }

    void Add(TaskItemData data)
    {
        var id = data.task!.cfg_id;
        dicTaskData[id] = data;
        if (freePlaces.TryPop(out var place))
            places[place] = id;
        else
            places.Add(id);
    }

    static TaskPB? RowOf(Task task) => TableDataMgr.GetTable<TaskTable>().GetData(task.cfg_id);

    static void AssertMainLine(List<Task>? taskLst)
    {
        if (taskLst == null)
            Debuger.LogError("TaskDataCenter AssertMainLine() taskLst is null!");
        else if (taskLst.Count(task => task != null && RowOf(task)?.Type == cMainLineType) != 1)
            Debuger.LogError("TaskDataCenter AssertMainLine() MainLine Task amt is not 1!");
    }
}
