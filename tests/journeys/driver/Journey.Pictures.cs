namespace Vornal.Journeys;

// The looks of the game at rest.
public sealed partial class Journey
{
    /// <summary>Long enough for a window to be filled and for its opening to end.</summary>
    const double PoseSeconds = 0.55;

    Dictionary<string, double> shownSince = [];

    /// <summary>
    /// Whether the screen holds something that was made for a test, and that no player sees: a window of the tests, or
    /// what a journey lays on the screen by itself, outside any window, marked <see cref="JourneyFixture"/>.
    /// </summary>
    bool ShowsFixture =>
        settings == null
        || (WidgetRoot.Current?.Node.Children ?? []).Any(child => child.Active && child.Components.Any(IsOfTheTests));

    /// <summary>
    /// On a tour, saves a picture named after a window and this state of it, if the game speaks the tour's language:
    /// the tour of the language that it speaks takes it.
    /// </summary>
    /// <param name="window">By default the front-most one that takes taps.</param>
    public Journey Picture(string state, string? window = null)
    {
        window ??= Windows.LastOrDefault(each => each.GetInTree<HitArea>() != null)?.Name ?? Scenes.Current.Name;
        Offer(new Shot($"{window}.{state}", ShowsFixture));
        return this;
    }

    /// <summary>The texels of a sprite's region of its page, row by row.</summary>
    public static byte[] Texels(Sprite sprite)
    {
        var (page, (x, y, width, height)) = (sprite.Texture.ReadPixels(), sprite.Region);
        var row = (int)width * 4;
        var texels = new byte[row * (int)height];
        for (var line = 0; line < (int)height; line++)
            page.AsSpan(((line + (int)y) * sprite.Texture.Width + (int)x) * 4, row).CopyTo(texels.AsSpan(line * row));
        return texels;
    }

    static bool IsOfTheTests(Component component) => component.GetType().Assembly == typeof(Journey).Assembly;

    /// <summary>
    /// On a tour, offers what the screen shows as the plain picture of a window, ahead of those that are taken by
    /// themselves: for a window that stands long only when something went wrong.
    /// </summary>
    public Journey PictureAsPlain(string window)
    {
        Offer(new Shot(window, ShowsFixture, Merit: 1));
        return this;
    }

    public static bool IsCover(SceneObject window) =>
        IsCurtain(window) || window.Name is "Logo Panel" or "ResHotFix Panel" or "NewbieGuide Panel";

    /// <summary>
    /// Whether the game speaks the tour's language. A journey in another one offers no picture, plain or named: its
    /// pictures would show that language in the tour's album under the names that the tour of its own language gives
    /// them, as the rows of a theory in two languages name theirs alike. A fixture has a folder of its own.
    /// </summary>
    bool SpeaksTheTourLanguage(Tour tour) => ShowsFixture || LocalizationMgr.Type.ToString() == tour.Language;

    void Offer(Shot shot)
    {
        if (Tour.Current is { } tour && SpeaksTheTourLanguage(tour))
            tour.Take(shot);
    }

    void PictureNewWindows()
    {
        if (Tour.Current is not { } tour || !SpeaksTheTourLanguage(tour))
            return;
        shownSince = NamesInView().ToDictionary(name => name, name => shownSince.GetValueOrDefault(name, Runtime.Now));
        foreach (var (name, _) in shownSince.Where(shown => Runtime.Now - shown.Value >= PoseSeconds).ToArray())
        {
            Offer(new Shot(name, ShowsFixture));
            shownSince[name] = double.PositiveInfinity;
        }
    }

    /// <summary>The scene and the windows that show something; under a cover, only the cover.</summary>
    IEnumerable<string> NamesInView()
    {
        var windows = Windows.Where(window => window.Children.Any(child => child.Active)).ToList();
        var cover = windows.FindLast(IsCover);
        if (cover != null)
            return [cover.Name];
        return windows.Select(window => window.Name).Append(Scenes.Current.Name).Where(name => name != "").Distinct();
    }

    /// <summary>Offers what stands clear of toasts and other windows, to replace a poorer picture of it.</summary>
    void PictureClearWindows()
    {
        if (
            Tour.Current is not { } tour
            || !SpeaksTheTourLanguage(tour)
            || WidgetRoot.Current is not { } root
            || Windows.Any(IsCover)
        )
            return;
        if (root.Node.GetInTree<ToastLabel>() != null)
            return;

        var blocker = root.HitAt(ScreenRect.Center) is { } hit ? WindowOf(hit) : null;
        var floor = blocker?.Get<Panel>()?.Depth ?? int.MinValue;
        foreach (var window in Windows.Where(window => window.Require<Panel>().Depth >= floor && HasPosed(window.Name)))
            Offer(new Shot(window.Name, ShowsFixture, MeritOf(window)));
        if (blocker == null && HasPosed(Scenes.Current.Name))
            Offer(new Shot(Scenes.Current.Name, ShowsFixture, Merit: 1));

        bool HasPosed(string name) => double.IsPositiveInfinity(shownSince.GetValueOrDefault(name));
    }

    /// <summary>
    /// A window is at its best when it shows much, refuses little, lies on no pile of popups, and shows its lists from
    /// where they start: a list scrolled on shows more rows in part, the first of them cut under the list's heading.
    /// </summary>
    int MeritOf(SceneObject window)
    {
        const int AtRest = 1000;
        const int Blemish = 12;
        const int Scrolled = 200;

        var shown = window.GetAllInTree<Widget>().FindAll(widget => widget.IsVisible);
        var popups = Windows.Count(each => each.Get<UIPopup>() != null);
        var scrolled = window.GetAllInTree<ScrollView>().Count(view => view.IsVisible && IsScrolledOn(view));
        return AtRest + shown.Count - Blemish * (shown.Count(IsRefusing) + popups) - Scrolled * scrolled;
    }

    /// <summary>Whether the content's start lies before the view's, so that its first row shows cut or not at all.</summary>
    static bool IsScrolledOn(ScrollView view)
    {
        var (content, shown) = (view.ContentBounds, view.Rect);
        return view.Movement != Movement.Horizontal && content.Top > shown.Top + 1
            || view.Movement != Movement.Vertical && content.Left < shown.Left - 1;
    }

    static bool IsRefusing(Widget widget) =>
        widget.Grey
        || widget is Button { Interactable: false }
        || widget is Image && (widget.Color == Color.Black || widget.Color == Color.Gray)
        || widget.Color == Color.Red
        || widget.Color == ConstColor.LightRed
        || widget is Label label
            && (label.Text.Contains("[D25555]", StringComparison.OrdinalIgnoreCase) || label.Text == "???");
}
