namespace Vornal.Journeys;

// The looks of the game at rest.
public sealed partial class Journey
{
    /// <summary>Long enough for a window to be filled and for its opening to end.</summary>
    const double PoseSeconds = 0.55;

    Dictionary<string, double> shownSince = [];

    /// <summary>Whether the screen holds something that was made for a test, and that no player sees.</summary>
    bool ShowsFixture => settings == null || Windows.Any(window => window.Components.Any(IsOfTheTests));

    /// <summary>On a tour, saves a picture named after a window and this state of it.</summary>
    /// <param name="window">By default the front-most one that takes taps.</param>
    public Journey Picture(string state, string? window = null)
    {
        window ??= Windows.LastOrDefault(each => each.GetInTree<HitArea>() != null)?.Name ?? Scenes.Current.Name;
        Tour.Current?.Take($"{window}.{state}", ShowsFixture);
        return this;
    }

    static bool IsOfTheTests(Component component) => component.GetType().Assembly == typeof(Journey).Assembly;

    public static bool IsCover(SceneObject window) =>
        IsCurtain(window) || window.Name is "Logo Panel" or "ResHotFix Panel" or "NewbieGuide Panel";

    void PictureNewWindows()
    {
        if (Tour.Current is not { } tour)
            return;
        shownSince = NamesInView().ToDictionary(name => name, name => shownSince.GetValueOrDefault(name, Runtime.Now));
        foreach (var (name, _) in shownSince.Where(shown => Runtime.Now - shown.Value >= PoseSeconds).ToArray())
        {
            tour.Take(name, ShowsFixture);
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

    /// <summary>Draws a frame, for the faults that only drawing meets, and looks for texts that do not fit.</summary>
    internal void Inspect()
    {
        Runtime.Guard(Renderer.Current, static renderer => renderer.Draw());
        foreach (var label in WidgetRoot.Current?.Node.GetAllInTree<Label>() ?? [])
        {
            if (label is { Overflow: Overflow.Shrink, IsVisible: true, Overflows: true })
                Watch.Problem(
                    $"The text \"{label.Text}\" does not fit '{label.Node.Path}' ({label.Width} x {label.Height})."
                );
        }
        ThrowIfTroubled();
    }
}
