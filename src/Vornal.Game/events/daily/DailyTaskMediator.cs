/// <summary>Asks for the daily tasks when the building's button is tapped, and opens the window when they come.</summary>
public class DailyTaskMediator()
    : WindowMediator<DailyTaskMediator, DailyTaskWindow>(GameDefine.UIPathDefine.DailyTaskPanel)
{
    /// <summary>
    /// Marks that the player asked for the list, which is what lets a reply open the window.
    /// </summary>
    readonly AwaitedReply list = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_DAILY_TASK] = _ => HandleShowDailyTaskWindow(),
            [NotifyPublic.UPDATE_DAILY_TASK_DATA] = n => n.Receive<DailyTaskVO>(HandleUpdateDailyTaskData),
            [NotifyPublic.UPDATE_BOX_BTN_STATE] = _ => HandleUpdateBoxBtnState(),
            [NotifyPublic.CLOSE_DAILY_TASK_WINDOW] = _ => HandleCloseDailyTaskWindow(),
        };

    void HandleShowDailyTaskWindow()
    {
        // Set before the request goes out, so that the reply finds it.
        list.Expect();
        DailyTaskProxy.Instance.SendQueryDailyTaskListReq();
    }

    void HandleUpdateDailyTaskData(DailyTaskVO? vo)
    {
        // Taken ahead of the checks, so a reply without data goes through Take as well. A list
        // nobody asked for here, such as the one DailyTaskProxy.Relist fetches, refreshes an open
        // window but opens none.
        var awaited = list.Take();
        if (vo == null || (View == null && !awaited))
            return;
        (View ?? Open())?.InitWindow(vo);
    }

    void HandleCloseDailyTaskWindow() => CloseIfOpen();

    void HandleUpdateBoxBtnState()
    {
        // With no window open there is neither a chest to redraw nor a reason for the sound.
        if (View == null)
            return;
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_DAILY_ACTIVITY_REWARD);
        View.UpdateBoxButtonState();
    }
}
