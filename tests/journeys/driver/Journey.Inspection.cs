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
        ThrowIfTroubled();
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
