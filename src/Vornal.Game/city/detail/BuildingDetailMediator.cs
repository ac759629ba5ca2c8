/// <summary>Opens the building detail window, and routes its buttons to the builder's callbacks.</summary>
public class BuildingDetailMediator : BaseMediator<BuildingDetailMediator, BuildingDetailWindow>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_COMMON_BUILDING_DETAIL_WIN];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<BuildingDetailBuilder?>(HandleShowCommonBuildingDetailWindow);

    static void Call(BuildingDetailBuilder.CallbackFunc? callback, string name)
    {
        if (callback == null)
            Debuger.LogError("building detail builder no " + name);
        callback?.Invoke();
    }

    void HandleShowCommonBuildingDetailWindow(BuildingDetailBuilder? builder)
    {
        if (builder == null)
            Debuger.LogError("BuildingDetailBuilder Is Null");
        else if (View != null)
            View.Show();
        else
            Open(builder);
    }

    void Open(BuildingDetailBuilder builder)
    {
        View = UIMgr.Instance.PushUI<BuildingDetailWindow>(GameDefine.UIPathDefine.BuildDetailPanel);
        if (View is not { } window)
            return;
        window.AddListener(UIBase.PreClose, OnCloseWin);
        window.AddListener(BuildingDetailWindow.BACK, OnBackClick);
        window.AddListener(BuildingDetailWindow.MORE_INFO, OnMoreInfoClick);
        window.AddListener(BuildingDetailWindow.REMOVE, OnRemoveClick);
        window.Builder = builder;
        GameCameraMgr.Instance.LookAtBuilding(builder.Position);
        window.InitWindow();
    }

    void OnBackClick() => Call(View?.Builder.BackCallbackFunc, "BackCallbackFunc");

    void OnRemoveClick() => Call(View?.Builder.RemoveCallbackFunc, "RemoveCallbackFunc");

    void OnMoreInfoClick()
    {
        var showMore = View?.Builder.MoreInfoCallbackFunc;
        if (showMore != null)
            View?.Hide();
        Call(showMore, "MoreInfoCallbackFunc");
    }

    void OnCloseWin()
    {
        View?.EventCenter.Cleanup();
        View = null;
    }
}
