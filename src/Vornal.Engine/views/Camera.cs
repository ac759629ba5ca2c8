namespace Vornal.Engine;

/// <summary>
/// Looks straight at the plane from its node's position. Screen points are in <see cref="Screen"/>'s units and viewport
/// points run from 0 to 1, both from the bottom left.
/// </summary>
public sealed class Camera : Component, IViewHost
{
    /// <summary>The camera that shows the scene: the first that draws to the window and carries no widgets.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Renderer.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i] is { Target: null, Overlay: null })
                    return cameras[i];
            }
            return null;
        }
    }

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 2 / Sprite.PixelsPerUnit;

    /// <summary>A camera of a higher order draws over one of a lower.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning && Runtime.Get<Renderer>().Remove(this))
                Runtime.Get<Renderer>().Add(this);
        }
    }

    /// <summary>The layers whose nodes are seen; with none, all.</summary>
    public string[] Layers { get; set; } = [];

    /// <summary>The layers whose nodes are never seen.</summary>
    public string[] HiddenLayers { get; set; } = [];

    public Color Background { get; set; } = Color.Clear;

    public IOverlay? Overlay { get; set; }

    /// <summary>
    /// A size in design pixels takes the camera off the screen: it then draws the views beneath its node, and only
    /// those, into <see cref="Target"/>. The same size again keeps the same picture.
    /// </summary>
    public Vector2 TargetSize
    {
        get => Target?.Whole.Size ?? Vector2.Zero;
        set =>
            Target =
                value is not { X: >= 1, Y: >= 1 } ? null
                : Target is { } same && same.Width == (int)value.X && same.Height == (int)value.Y ? same
                : new CameraTexture((int)value.X, (int)value.Y);
    }

    /// <summary>The picture of an off-screen camera. It is clear while the camera is not running.</summary>
    public CameraTexture? Target { get; private set; }

    /// <summary>Width over height.</summary>
    public float Aspect => OutputSize.X / OutputSize.Y;

    /// <summary>Screen units to a world unit.</summary>
    public float Zoom => OutputSize.Y / (2 * Size);

    /// <summary>The part of the world that is seen.</summary>
    public Rect Sight => Rect.FromCenter(Transform.XY, OutputSize / Zoom);

    public Matrix3x2 ToScreen => new(Zoom, 0, 0, Zoom, WorldToScreen(Vector2.Zero).X, WorldToScreen(Vector2.Zero).Y);

    ViewGroup? IViewHost.Views => Target is null ? null : Seen;

    internal ViewGroup Seen { get; } = new();

    Vector2 OutputSize => Target?.Whole.Size ?? Screen.Size;

    public bool Sees(string layer) =>
        (Layers.Length == 0 || Array.IndexOf(Layers, layer) >= 0) && Array.IndexOf(HiddenLayers, layer) < 0;

    public Vector2 WorldToScreen(Vector2 world) => (world - Transform.XY) * Zoom + OutputSize / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - OutputSize / 2) / Zoom + Transform.XY;

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / OutputSize;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * OutputSize);

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.XY());

    public Vector2 WorldToViewport(Vector3 world) => WorldToViewport(world.XY());

    /// <summary>
    /// The box round all that the views at and under a node draw, on the screen; none if they draw nothing. The list
    /// is the caller's, to gather them in.
    /// </summary>
    public Rect? ScreenBoundsOf(SceneObject node, List<View> views)
    {
        Rect? all = null;
        views.Clear();
        node.GetAllInTree(views);
        foreach (var view in views)
        {
            var bounds = view.WorldBounds;
            var rect = Rect.FromCorners(WorldToScreen(bounds.Min), WorldToScreen(bounds.Max));
            all = all?.Union(rect) ?? rect;
        }
        return all;
    }

    internal void Draw(DrawList list)
    {
        list.SetTarget(Target);
        list.Fill(list.Clip, Background);
        list.Matrix = list.ViewMatrix = ToScreen;
        Seen.Draw(list);
        Overlay?.Draw(list);
    }

    protected override void OnEnabled() => Runtime.Get<Renderer>().Add(this);

    protected override void OnDisabled() => Runtime.Get<Renderer>().Remove(this);
}
