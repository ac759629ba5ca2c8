using System.Globalization;
using Vornal.Net;
using Vornal.PB.Proto;

/// <summary>
/// Opens the task list once the tasks that it asked for have come, redraws it with every change, and leads a task's Go
/// to its building or to a button of the main screen.
/// </summary>
public class TaskMainMediator() : WindowMediator<TaskMainMediator, TaskMainWnd>(GameDefine.UIPathDefine.TaskMainPanel)
{
    /// <summary>The building that a task leads to, once the city that the task went back to stands.</summary>
    BuildType? _jumpInCity;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_TASK_MAIN_WND] = _ => HandleShowTaskMainWnd(),
            [NotifyPublic.UPDATE_TASK_DATA] = _ => HandleUpdateTaskData(),
            [NotifyPublic.CLICK_TASK_RECV_REWARD] = n => n.Receive<int>(TaskProxy.Instance.SendRecvRewardReq),
            [NotifyPublic.CLICK_TASK_DETAIL] = n =>
                n.Receive<int>(id => SendNotification(NotifyPublic.SHOW_TASK_DETAIL_WND, id)),
            [NotifyPublic.TASK_GO] = n => n.Receive<string>(HandleTaskGo),
            [NotifyPublic.TASK_JUMP_TO_BUILDING] = n => n.Receive<int>(HandleJumpToBuilding),
            [NotifyPublic.SHOW_MAIN_WIN] = _ => JumpOnceInCity(),
        };

    static bool IsInCity => SceneMgr.Instance.CurrSceneType == SceneType.City;

    protected override void OnPreClose()
    {
        TaskDataCenter.Instance.IsOpenWnd = false;
        base.OnPreClose();
    }

    /// <summary>The list opens when the tasks come.</summary>
    static void HandleShowTaskMainWnd()
    {
        TaskDataCenter.Instance.IsOpenWnd = true;
        TaskProxy.Instance.SendQueryTaskListReq();
    }

    /// <summary>The list follows late in the frame, once for all of the frame's pushes, where each built its rows again.</summary>
    void HandleUpdateTaskData()
    {
        if (!TaskDataCenter.Instance.IsOpenWnd || (View ?? Open()) is not { } window)
            return;
        window
            .Node.GetOrAdd<LateOnce>()
            .Ask(() =>
            {
                window.UpdateMainlineView();
                window.UpdateItemView();
            });
    }

    /// <summary>A directive up to the border is a type of building; those above it are buttons of the main screen.</summary>
    void HandleTaskGo(string? directive)
    {
        if (!StrUtil.TryParseInt(directive, out var value))
        {
            Debuger.LogError(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "TaskMainMediator HandleTaskGo() Can Not Convert {0}",
                    directive
                )
            );
            return;
        }
        CloseIfOpen();
        if (value <= DefaultConstantsValue.taskBorder)
            SendNotification(NotifyPublic.TASK_JUMP_TO_BUILDING, value);
        else
            SendNotification(NotifyPublic.JUMP_TO_MAIN_WINDOW_POS, value);
    }

    /// <summary>Away from the city, on the map or in the campaign, the city is built first, and the jump made there.</summary>
    void HandleJumpToBuilding(int type)
    {
        if (IsInCity)
        {
            SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, (BuildType)type);
            return;
        }
        _jumpInCity = (BuildType)type;
        SendNotification(NotifyPublic.GoToCity);
    }

    void JumpOnceInCity()
    {
        if (_jumpInCity is { } type && IsInCity)
        {
            _jumpInCity = null;
            SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, type);
        }
    }
}
