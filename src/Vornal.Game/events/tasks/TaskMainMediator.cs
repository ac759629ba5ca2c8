using Vornal.Net;
using Vornal.PB.Proto;

/// <summary>
/// Passes a task's jump to a building on to the city, tells what a claimed task has brought, and lets a refused claim
/// be made again.
/// </summary>
public class TaskMainMediator : BaseMediator<TaskMainMediator, Component>
{
    /// <summary>The building that an open task leads to, once the city that the task button went back to stands.</summary>
    BuildType? _jumpInCity;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_TASK_MAIN_WND] = _ => ShowTask(),
            [NotifyPublic.TASK_JUMP_TO_BUILDING] = n =>
                n.Receive<int>(type => SendNotification(CityNotifyPublic.BUILD_DEMAND_JUMP, (BuildType)type)),
            [NotifyPublic.RECV_REWARD_SUCCESS] = n => n.Receive<RecvTaskRewardResp>(AnnounceReward),
            [NotifyPublic.SHOW_MAIN_WIN] = _ =>
            {
                if (_jumpInCity is { } type && IsInCity)
                {
                    _jumpInCity = null;
                    SendNotification(NotifyPublic.TASK_JUMP_TO_BUILDING, (int)type);
                }
            },
            [NetNotifyPublic.NET_ERROR_CODE] = _ =>
            {
                if (NetMgr.Instance.ProtoInfo.ProtoID == (int)RecvTaskRewardResp.DEF.ID)
                    TaskDataCenter.Instance.EndClaim();
            },
        };

    static bool IsInCity => SceneMgr.Instance.CurrSceneType == SceneType.City;

    /// <summary>
    /// There is one task at a time, so the task button does what the tip does. Away from the city, an open task that
    /// leads to a building goes back to the city first.
    /// </summary>
    void ShowTask()
    {
        if (IsInCity || BuildingOfOpenTask() is not { } type)
        {
            MainMediator.Instance.OnTipBtnClick();
            return;
        }
        _jumpInCity = type;
        SendNotification(NotifyPublic.GoToCity);
    }

    static BuildType? BuildingOfOpenTask() =>
        TaskDataCenter.Instance.GetTopData() is { IsFinished: false, taskPB.Jump: var jump }
        && StrUtil.TryParseInt(jump, out var directive)
        && directive <= DefaultConstantsValue.taskBorder
            ? (BuildType)directive
            : null;

    static void AnnounceReward(RecvTaskRewardResp claim)
    {
        if (claim.rewards is { items: { Count: > 0 } items })
            SystemTipsMediator.AnnounceGains(items.Select(item => (item.item_id, (long)item.count)));
    }
}
