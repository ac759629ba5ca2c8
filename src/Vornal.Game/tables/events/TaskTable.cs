namespace Vornal.PB.Table;

/// <summary>Main-line and branch tasks.</summary>
public sealed class TaskTable : TableBase<TaskPB, TaskData>
{
    public override void LoadTable(TaskData data) => Init(data.taskPB);
}
