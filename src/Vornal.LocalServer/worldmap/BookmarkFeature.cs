namespace Vornal.LocalServer;

/// <summary>Bookmarks on the world map.</summary>
public sealed class BookmarkFeature : Feature
{
    protected internal override void Register()
    {
        Answer<FetchMarkReq, FetchMarkResp>((_, _) => new());
    }
}
