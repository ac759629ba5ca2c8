/// <summary>Shows the search indicator until the search is answered, refused or cut off.</summary>
public class SearchingWorldMediator()
    : WindowMediator<SearchingWorldMediator, SearchingWorldWindow>(GameDefine.UIPathDefine.SearchingWorldWindow)
{
    bool isSearching;

    public override IList<string> ListNotificationInterests() =>
        [
            NotifyPublic.StartSearching,
            NotifyPublic.HIDE_SEARCHING,
            NetNotifyPublic.NET_ERROR_CODE,
            NetNotifyPublic.NET_ERROR_TIPS,
            NetNotifyPublic.SHOW_RECONNECT,
        ];

    public override void HandleNotification(INotification notification)
    {
        isSearching = notification.Name == NotifyPublic.StartSearching;
        if (isSearching)
            Open(_ => CloseIfOver());
        else
            CloseIfOpen();
    }

    /// <summary>The answer may have come before the window.</summary>
    void CloseIfOver()
    {
        if (!isSearching)
            CloseIfOpen();
    }
}
