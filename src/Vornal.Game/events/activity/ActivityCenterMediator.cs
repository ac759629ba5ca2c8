/// <summary>Opens the activity centre, asks for the activities each time, and draws them when they come.</summary>
public class ActivityCenterMediator()
    : WindowMediator<ActivityCenterMediator, ActivityCenterWindow>(GameDefine.UIPathDefine.ActivityCenterPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ActivityNotifyPublic.SHOW_ACTIVITY_CENTER_WIN] = _ => OpenWnd(),
            [ActivityNotifyPublic.UPDATE_ACTIVITY_CENTER_WIN] = _ => UpdateItem(),
            [CityNotifyPublic.EventCenter] = _ => UIMgr.Instance.Toast(UIUtil.XLAT("WishingNotOpen")),
        };

    /// <summary>
    /// With the window already open this only asks for a new list; the answer redraws it through
    /// UpdateItem.
    /// </summary>
    public void OpenWnd()
    {
        // Registers the notification that a row's button looks up; repeating it is harmless, as
        // TryAdd keeps an existing entry.
        ActivityDataMgr.Instance.AddActivityPath();
        ActivityCneterProxy.Instance.SendActivityListReq();
        if (View == null)
            Open();
    }

    void UpdateItem()
    {
        var data = ActivityDataMgr.Instance;
        // One row for each activity in both lists: 2 started and 3 waiting give 5. An answer that
        // comes with no window is only kept in the data.
        View?.InitItem(data.StartActivitList.Count + data.NotStartActivityList.Count);
    }
}
