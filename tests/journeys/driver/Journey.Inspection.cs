namespace Vornal.Journeys;

// What must hold of every screen at rest, whatever the journey is about.
public sealed partial class Journey
{
    /// <summary>Draws a frame, for the faults that only drawing meets, and checks the texts and the controls.</summary>
    internal void Inspect()
    {
        Runtime.Guard(Renderer.Current, static renderer => renderer.Draw());
        foreach (var element in WidgetRoot.Current?.Node.GetAllInTree<Element>() ?? [])
        {
            if (FlawOf(element) is { } flaw)
                Watch.Problem(flaw);
        }
        NoteSmallTexts();
        ThrowIfTroubled();
    }

    /// <summary>The smallest text that the look allows, in design pixels.</summary>
    const int SmallestText = 22;

    /// <summary>On a tour, reports the texts in view that are printed smaller than the look allows.</summary>
    void NoteSmallTexts()
    {
        if (Tour.Current is not { } tour || WidgetRoot.Current is not { } root)
            return;
        foreach (var label in root.Node.GetAllInTree<Label>())
        {
            if (!label.IsVisible || Printed(label).Trim() == "")
                continue;
            var size = label.Layout.FontSize * label.Node.Transform.Scale.Y / root.Node.Transform.Scale.Y;
            if (MathF.Round(size) < SmallestText)
                tour.NoteSmallText($"{label.Node.Path}\t{size:0}\t{Printed(label)}");
        }
    }

    string? FlawOf(Element element) =>
        element switch
        {
            Label { Overflow: Overflow.Shrink, IsVisible: true, Overflows: true } label =>
                $"The text \"{label.Text}\" does not fit '{label.Node.Path}' ({label.Width} x {label.Height}).",
            Button or Slider or TextInput when element.IsVisible && LayoutObstacle(element.Node) is { } obstacle =>
                $"The control '{element.Node.Path}' cannot be reached: {obstacle}.",
            _ => null,
        };

    /// <summary>Why its own window keeps a control from the player. What a list can scroll into view is in reach.</summary>
    string? LayoutObstacle(SceneObject control)
    {
        if (control.Get<HitArea>() is not { Enabled: true })
            return null;
        var point = PointOf(control);
        if (ClippersOf(control).Any(panel => panel is ScrollView && !ScreenRectOf(panel).Contains(point)))
            return null;
        if (!ScreenRect.Contains(point))
            return FollowsTheScene(WindowOf(control)) ? null : "it is off the screen";

        var front = Root.HitsAt(point).FirstOrDefault(hit => WindowOf(hit) == WindowOf(control));
        return front == null || front.IsWithin(control) ? null : $"it is covered by '{front.Path}'";
    }

    static bool FollowsTheScene(SceneObject window) =>
        window.Name is "BuildFunction Panel" or "WorldMapPopupMenu Panel";
}
