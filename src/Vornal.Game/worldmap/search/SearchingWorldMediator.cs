/// <summary>Shows the search indicator until the search is answered, refused or cut off.</summary>
public class SearchingWorldMediator()
    : WindowMediator<SearchingWorldMediator, SearchingWorldWindow>(GameDefine.UIPathDefine.SearchingWorldWindow)
{
    bool isSearching;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.StartSearching] = _ => StartSearching(),
            [NotifyPublic.HIDE_SEARCHING] = _ => StopSearching(),
            [NetNotifyPublic.NET_ERROR_CODE] = _ => StopSearching(),
            [NetNotifyPublic.NET_ERROR_TIPS] = _ => StopSearching(),
            [NetNotifyPublic.SHOW_RECONNECT] = _ => StopSearching(),
        };

    void StartSearching()
    {
        isSearching = true;
        Open(_ => CloseIfOver());
    }

    void StopSearching()
    {
        isSearching = false;
        CloseIfOpen();
    }

    /// <summary>The answer may have come before the window.</summary>
    void CloseIfOver()
    {
        if (!isSearching)
            CloseIfOpen();
    }
}
