namespace Vornal.Widgets;

/// <summary>
/// The top of the interface: a panel as large as the screen, with the origin in its middle. It draws all widgets below
/// it through its child "Camera", which sees two world units from top to bottom, and routes the pointer to them.
/// </summary>
public sealed class WidgetRoot : Panel, IOverlay
{
    public const string LayerName = "UI";

    /// <summary>The world size of one unit of a layout.</summary>
    public const float WorldUnit = 2f / Screen.Height;

    const int CameraOrder = 100;

    readonly DrawOrder order;

    public WidgetRoot()
    {
        order = new DrawOrder(this);
        Pointer = new PointerRouter(this);
        SetSize(Screen.Size);
    }

    /// <summary>The root that is running, if any.</summary>
    public static WidgetRoot? Current => Runtime.Current.Find<WidgetRoot>();

    public Camera Camera { get; private set; } = null!;

    public PointerRouter Pointer { get; }

    /// <summary>The node that a press at a screen point would reach.</summary>
    public SceneObject? HitAt(Vector2 screenPoint) => HitsAt(screenPoint).FirstOrDefault();

    /// <summary>Every node that takes taps at a screen point, front-most first.</summary>
    public IEnumerable<SceneObject> HitsAt(Vector2 screenPoint) => order.HitsAt(Camera.ScreenToWorld(screenPoint));

    /// <summary>Where a node lies on the screen: its hit area, else its element, else the widgets below it.</summary>
    public Rect ScreenRectOf(SceneObject node)
    {
        var rect = node.Get<HitArea>() is { Bounds.IsEmpty: false } area
            ? area.Bounds
            : node.Get<Element>()?.Rect ?? node.WidgetBounds();
        return rect.Transformed(node.Transform.ToWorld * Camera.ToScreen);
    }

    void IOverlay.Draw(DrawList list) => order.Draw(list);

    internal void Reorder() => order.Invalidate();

    protected override void OnCreated()
    {
        Transform.LocalScale = new Vector2(WorldUnit);
        Node.SetLayerInTree(LayerName);
        Camera = (Node.Find("Camera") ?? new SceneObject("Camera", Node)).GetOrAdd<Camera>();
        (Camera.Size, Camera.Order, Camera.Layers, Camera.Overlay) = (1, CameraOrder, [LayerName], this);
    }

    protected override void OnEnabled()
    {
        Runtime.Set(this);
        Runtime.Get<Input>().Received += Pointer.Receive;
    }

    protected override void OnLateFrame()
    {
        Pointer.Tick();
        order.FollowAnchors();
    }

    protected override void OnDisabled()
    {
        Runtime.Get<Input>().Received -= Pointer.Receive;
        if (Runtime.Find<WidgetRoot>() == this)
            Runtime.Set<WidgetRoot>(null);
    }
}
