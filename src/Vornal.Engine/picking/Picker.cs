namespace Vornal.Engine;

/// <summary>Finds what lies under a point, among the hit areas that are switched on.</summary>
public sealed class Picker
{
    readonly HashSet<HitArea> areas = [];

    public static Picker Current => Runtime.Current.Get<Picker>();

    /// <summary>The areas that contain a world point, the nearest first; of two at one depth, the newer node's.</summary>
    public IEnumerable<HitArea> AllAt(Vector2 worldPoint) =>
        areas
            .Where(area => area.Contains(worldPoint))
            .OrderBy(area => area.Transform.Position.Z)
            .ThenByDescending(area => area.Node.Id);

    /// <summary>The front-most area of one layer.</summary>
    public HitArea? At(Vector2 worldPoint, string layer = SceneObject.DefaultLayer) =>
        AllAt(worldPoint).FirstOrDefault(area => area.Node.Layer == layer);

    /// <summary>The front-most area that a camera shows at a screen position.</summary>
    public HitArea? At(Camera camera, Vector2 screenPoint) =>
        AllAt(camera.ScreenToWorld(screenPoint)).FirstOrDefault(area => camera.Sees(area.Node.Layer));

    internal void Add(HitArea area) => areas.Add(area);

    internal void Remove(HitArea area) => areas.Remove(area);
}
