/// <summary>
/// When a window shows, the pictures of the window that was last opened over it are read ahead, so that opening that
/// one again finds them on the card: the march over the tile menu, or a building's details over the city's ring. They
/// are the pictures that it showed when it last closed, which counts those that code sets, as the lion on the march's
/// banner or an item's icon. Reading ahead keeps within the room for pictures that no frame shows, and a picture read
/// so is let go again if no frame shows it within a few seconds. Toasts, which rise over whatever shows without being
/// asked for, count neither way: one that showed between a window and the window opened over it took that one's place.
/// </summary>
public partial class UIMgr
{
    /// <summary>For each window, by name, the name of the window that was last opened over it.</summary>
    readonly Dictionary<string, string> openedOver = [];

    /// <summary>For each window, by name, the pictures that it showed when it last closed.</summary>
    readonly Dictionary<string, Texture[]> shownAtClose = [];

    UIBase? lastShown;

    /// <summary>A window shows: read ahead what the window that was last opened over it showed.</summary>
    internal void Showing(UIBase window)
    {
        if (window is global::Toast)
            return;
        if (
            openedOver.TryGetValue(window.Node.Name, out var next)
            && shownAtClose.TryGetValue(next, out var pictures)
            && Runtime.Current.Find<Renderer>() is { } renderer
        )
            renderer.Expect(pictures, shownThere: true);
        lastShown = window;
    }

    /// <summary>A window is made: it opens over the one that showed last, which may have hidden itself since.</summary>
    void Opening(UIBase window)
    {
        if (window is not global::Toast && lastShown.IsAlive() && lastShown != window)
            openedOver[lastShown.Node.Name] = window.Node.Name;
    }

    void Closing(UIBase window) =>
        shownAtClose[window.Node.Name] = [
            .. window
                .Node.Tree(includeInactive: false)
                .Select(node => node.Get<Image>()?.Sprite?.Texture)
                .OfType<Texture>()
                .Where(texture => texture.ReadsAnywhere)
                .Distinct(),
        ];
}
