using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A task as last reported, with its row. Both are absent from the main line until the first one arrives.</summary>
public class TaskItemData
{
    public Task? task { get; set; }
    public TaskPB? taskPB { get; set; }

    public bool IsFinished => task?.state == Task.TaskState.FINISHED;
}
