/// <summary>The notification names of the bookmarks.</summary>
public static class MapMarkPublic
{
    public const string OpenMapMarkMainWindow = "OpenMapMarkMainWindow";
    public const string OpenMapMarkPopupWindow = "OpenMapMarkPopupWindow";
}
