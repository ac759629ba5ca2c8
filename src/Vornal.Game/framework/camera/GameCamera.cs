/// <summary>
/// The camera rig of a game scene: finds its two cameras, and hands the gestures that the windows leave to the
/// <see cref="GameCameraMgr"/>. A gesture is judged where it begins, so a drag goes on across a button, and a tap that
/// closes a window does not also reach the scene.
/// </summary>
public class GameCamera : Component
{
    /// <summary>Widgets on this layer let a tap through to the scene.</summary>
    public const string GuideLayer = "Guide";

    /// <summary>Widgets on this layer let a drag through, and nothing else.</summary>
    public const string PlaceLayer = "Place";

    /// <summary>
    /// The marks over the scene's objects, such as a building's level badge or bubble, which a close-up leaves out.
    /// </summary>
    public const string OverlayLayer = "Overlay";

    /// <summary>True keeps every drag from the scene: the guide holds the camera still while it shows a step.</summary>
    public static readonly Hook<Func<bool>> DragGate = new();

    const float _radiusRatio = 2;

    static readonly PerRun<(Camera Scene, Camera Model)> cameras = new();

    GameCameraMgr? manager;
    (bool Tap, bool Drag, bool Pinch) allowed;
    bool isDragForwarded;
    bool isPinchForwarded;

    /// <summary>Of the rig that was created last; there is none before the first game scene.</summary>
    public static Camera SceneCamera => cameras.Value.Scene;

    /// <summary>Has the scene camera's size and x, and moves the square root of two times as far in y.</summary>
    public static Camera ModelCamera => cameras.Value.Model;

    /// <summary>A generous radius around what the scene camera sees, in world units.</summary>
    public static float Radius =>
        SceneCamera.Size * _radiusRatio * new Vector2(SceneCamera.Aspect * _radiusRatio, 1).Length();

    /// <summary>Whether a window takes the pointer at a screen position.</summary>
    /// <param name="isCheckGuide">Whether the guide's frame and finger count as a hole in the windows.</param>
    public static bool IsUIEvent(Vector2 position, bool isCheckGuide) =>
        Hits(position, GuideLayer) ? !isCheckGuide : HitsAt(position).Any(node => node.Layer != PlaceLayer);

    public static bool IsPlaceEvent(Vector2 position) => Hits(position, PlaceLayer);

    public Camera? GetCamera(string cameraName)
    {
        var child = Node.Find(cameraName);
        if (child == null)
            Debuger.Log("Can't Find Transform" + cameraName);
        return child?.Get<Camera>();
    }

    /// <summary>A screen position in the world of the widgets.</summary>
    internal static Vector2 ScreenToUI(Vector2 screen) => WidgetRoot.Current?.Camera.ScreenToWorld(screen) ?? screen;

    protected override void OnCreated()
    {
        if (GetCamera("SceneCamera") is not { } scene || GetCamera("ModelCamera") is not { } model)
        {
            Debuger.LogError("GameCamera cannot find its SceneCamera and ModelCamera");
            return;
        }
        cameras.Value = (scene, model);
        manager = GameCameraMgr.Instance;
        manager.Attach(scene, model);

        var gestures = Node.GetOrAdd<Gestures>();
        gestures.Filter = Judge;
        gestures.Tapped += OnTapEvent;
        gestures.Dragged += OnDragEvent;
        gestures.Pinched += OnPinchEvent;
    }

    protected override void OnLateFrame() => manager?.Step();

    protected override void OnDestroyed() => manager?.OnDestroy();

    static IEnumerable<SceneObject> HitsAt(Vector2 position) => WidgetRoot.Current?.HitsAt(position) ?? [];

    static bool Hits(Vector2 position, string layer) => HitsAt(position).Any(node => node.Layer == layer);

    /// <summary>The widgets' hit areas lie in the same space, and one in the middle of the screen spans the scene.</summary>
    static SceneObject? SceneHitAt(Vector2 position) =>
        Picker
            .Current.AllAt(SceneCamera.ScreenToWorld(position))
            .FirstOrDefault(area => SceneCamera.Sees(area.Node.Layer) && area.Node.GetInParents<WidgetRoot>() == null)
            ?.Node;

    bool Judge(Vector2 position)
    {
        if (!IsRunning || IsUIEvent(position, isCheckGuide: true))
            return false;
        var (onGuide, onPlace) = (IsUIEvent(position, isCheckGuide: false), IsPlaceEvent(position));
        allowed = (Tap: !onPlace, Drag: !onGuide && DragGate.Current?.Invoke() != true, Pinch: !onGuide && !onPlace);
        return true;
    }

    void OnTapEvent(Vector2 position)
    {
        if (allowed.Tap)
            manager?.OnTapEvent(position, SceneHitAt(position));
    }

    void OnDragEvent(DragGesture gesture)
    {
        if (gesture.Phase == GesturePhase.Started)
            isDragForwarded = allowed.Drag;
        if (isDragForwarded)
            manager?.OnDragEvent(gesture);
    }

    void OnPinchEvent(PinchGesture gesture)
    {
        if (gesture.Phase == GesturePhase.Started)
            isPinchForwarded = allowed.Pinch;
        if (isPinchForwarded)
            manager?.OnPinchEvent(gesture);
    }
}
