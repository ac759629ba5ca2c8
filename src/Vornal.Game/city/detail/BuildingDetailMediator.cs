/// <summary>Opens the building detail window, and routes its buttons to the builder's callbacks.</summary>
public class BuildingDetailMediator()
    : WindowMediator<BuildingDetailMediator, BuildingDetailWindow>(GameDefine.UIPathDefine.BuildDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_COMMON_BUILDING_DETAIL_WIN] = n =>
                n.Receive<BuildingDetailBuilder?>(HandleShowCommonBuildingDetailWindow),
        };

    protected override void AddEvent(BuildingDetailWindow window)
    {
        window.AddListener(BuildingDetailWindow.BACK, OnBackClick);
        window.AddListener(BuildingDetailWindow.MORE_INFO, OnMoreInfoClick);
        window.AddListener(BuildingDetailWindow.REMOVE, OnRemoveClick);
    }

    /// <summary>
    /// A button without a callback leaves an error that carries the name passed here, and nothing
    /// else happens. The same goes for a click while View is null, because View?.Builder then gives
    /// a null callback.
    /// </summary>
    static void Call(BuildingDetailBuilder.CallbackFunc? callback, string name)
    {
        if (callback == null)
            Debuger.LogError("building detail builder no " + name);
        callback?.Invoke();
    }

    /// <summary>
    /// The builder that arrives is used only when a window has to be opened. With a View already
    /// there, Reveal brings back its old content and the new builder is dropped.
    /// </summary>
    void HandleShowCommonBuildingDetailWindow(BuildingDetailBuilder? builder)
    {
        if (builder == null)
            Debuger.LogError("BuildingDetailBuilder Is Null");
        // Back from the more-info window, the details are as they were left.
        else if (View != null)
            Reveal();
        else
            Open(window => Fill(window, builder));
    }

    static void Fill(BuildingDetailWindow window, BuildingDetailBuilder builder)
    {
        // The builder has to be in place before InitWindow, which reads every text and the button
        // state from it.
        window.Builder = builder;
        GameCameraMgr.Instance.LookAtBuilding(builder.Position);
        window.InitWindow();
    }

    void OnBackClick() => Call(View?.Builder.BackCallbackFunc, "BackCallbackFunc");

    void OnRemoveClick() => Call(View?.Builder.RemoveCallbackFunc, "RemoveCallbackFunc");

    void OnMoreInfoClick()
    {
        // The window hides only if there is a callback to put something in its place. Without one
        // it stays, and Call logs the error.
        var showMore = View?.Builder.MoreInfoCallbackFunc;
        if (showMore != null)
            Hide();
        Call(showMore, "MoreInfoCallbackFunc");
    }
}
