using Vornal.PB.Table;

/// <summary>Opens the explanation of a daily task that its row was tapped for.</summary>
public class DailyTaskDetailMediator()
    : WindowMediator<DailyTaskDetailMediator, DailyTaskDetailWindow>(GameDefine.UIPathDefine.DailyTaskDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_DAILY_TASK_DETAIL_WINDOW] = n => n.Receive<DailyTaskPB>(HandleShowDailyTaskDetailWindow),
        };

    void HandleShowDailyTaskDetailWindow(DailyTaskPB? task)
    {
        if (task != null)
            Open(window => window.InitWindow(task));
    }
}
