using System.Globalization;
using Vornal.PB.Proto;

/// <summary>The day's tasks as the server last listed them: how often each was done, the chests claimed, the points.</summary>
public class DailyTaskDataCenter : Singleton<DailyTaskDataCenter>
{
    readonly Dictionary<int, int> dicTaskFinishedNum = [];
    readonly Dictionary<int, bool> dicBoxState = [];
    int total_score;

    /// <summary>How often the task has been done; 0 for one that the last list did not name.</summary>
    public int GetDicData(int id) => dicTaskFinishedNum.GetValueOrDefault(id);

    /// <summary>Whether the chest has been claimed. One that the server did not name reads as claimed.</summary>
    public bool GetBoxState(int id) => dicBoxState.GetValueOrDefault(id, true);

    public int GetTotalScore() => total_score;

    /// <summary>Whether the server has named the chests in this run.</summary>
    public bool HasBoxStates => dicBoxState.Count > 0;

    public void UpdateTotalScore(int score) => total_score = score;

    public void UpdateBoxState(int id)
    {
        if (dicBoxState.ContainsKey(id))
            dicBoxState[id] = true;
    }

    public void ResetBoxState(List<BoxState>? list)
    {
        dicBoxState.Clear();
        for (var i = 0; i < (list?.Count ?? 0); i++)
        {
            if (list![i] is not { } box)
            {
                Debuger.LogError(
                    "DailyTaskDataCenter ResetBoxState() boxState is null! " + i.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            dicBoxState[box.box_id] = box.state;
        }
    }

    public void ResetData(List<DailyTaskItem>? list)
    {
        dicTaskFinishedNum.Clear();
        UpdateItems(list);
    }

    public void UpdateItems(List<DailyTaskItem>? list)
    {
        for (var i = 0; i < (list?.Count ?? 0); i++)
        {
            if (list![i] is not { } item)
            {
                Debuger.LogError(
                    "DailyTaskDataCenter UpdateItems() taskItem is null! " + i.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            dicTaskFinishedNum[item.task_id] = item.finished_num;
        }
    }
}
