/*
 * Stands between the chest popup and the server: one notification opens the window with a chest's
 * table row, the other hands the claimed chest's id to the daily task proxy.
 */
using Vornal.PB.Table;

/// <summary>Opens what a chest of the day's points holds, and sends its claim.</summary>
public class BoxRewardDetailMediator()
    : WindowMediator<BoxRewardDetailMediator, BoxRewardDetailWindow>(GameDefine.UIPathDefine.BoxRewardDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BOX_REWARD_DETAIL_WINDOW] = n =>
                n.Receive<DailyTaskRewardPB>(HandleShowBoxRewardDetailWindow),
            [NotifyPublic.RECEIVE_TASK_REWARD_BTN_CLICK] = n => n.Receive<int>(HandleReceiveTaskRewardBtnClick),
        };

    void HandleShowBoxRewardDetailWindow(DailyTaskRewardPB? chest)
    {
        // A notification without a chest opens nothing; otherwise the window is filled through
        // Open's callback.
        if (chest != null)
            Open(window => window.InitWindow(chest));
    }

    static void HandleReceiveTaskRewardBtnClick(int id) => DailyTaskProxy.Instance.SendQueryRecvDailyTaskRewardReq(id);
}
