namespace Vornal.Journeys;

// An action that the game says is locked must have looked locked before the tap.
public sealed partial class Journey
{
    /// <summary>The control under the finger while a tap is under way.</summary>
    SceneObject? pressed;

    void WatchLocks(Runtime runtime) =>
        runtime.Get<LockedActions>().Told += why =>
        {
            if (pressed is { } control && control.IsAlive() && !LooksLocked(control))
                Watch.Problem($"'{control.Path}' looked live, but its action is locked: {why}");
        };

    /// <summary>The button under a point of the screen, or the widget that takes the tap there; null over the scene.</summary>
    static SceneObject? ControlAt(Vector2 point)
    {
        var hit = WidgetRoot.Current?.HitAt(point);
        for (var node = hit; node != null; node = node.Parent)
        {
            if (node.Get<Button>() != null)
                return node;
        }
        return hit?.Get<Widget>() != null ? hit : null;
    }

    /// <summary>Greyed in any way that a player reads as not to be pressed, or marked with a lock.</summary>
    static bool LooksLocked(SceneObject control) =>
        control.Get<Button>() is { Locked: true } or { Interactable: false }
        || control.GetAllInTree<Widget>().Any(widget => widget.Grey || widget is Image && widget.Color == Color.Black);
}
