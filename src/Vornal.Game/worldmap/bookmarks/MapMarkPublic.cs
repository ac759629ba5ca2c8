/// <summary>The notification names of the bookmarks.</summary>
public static class MapMarkPublic
{
    public const string OpenMapMarkMainWindow = "OpenMapMarkMainWindow";
    /// <summary>
    /// MapMarkPopupMediator reads the body as a Vector2, the tile to bookmark, and derives the
    /// proposed name from it.
    /// </summary>
    public const string OpenMapMarkPopupWindow = "OpenMapMarkPopupWindow";
    public const string CloseMapMarkMainWindow = "CloseMapMarkMainWindow";
    public const string CloseMapMarkPopupWindow = "CloseMapMarkPopupWindow";
    public const string RefreshMapMarkMainView = "RefreshMapMarkMainView";
}
