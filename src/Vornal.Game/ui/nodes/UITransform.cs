using System.Diagnostics.CodeAnalysis;

/// <summary>
/// One node of a view, with short ways to its widgets. A widget is the node's own, or else that of its first active
/// descendant that has one. Asking for one that is not there is a fault of the layout: it is reported, and gives null.
/// </summary>
public class UITransform(SceneObject node)
{
    public SceneObject gameObject { get; private set; } = node;

    public Transform transform
    {
        get => gameObject.Transform;
        set => gameObject = value.Node;
    }

    public Panel panel => Required<Panel>();
    public LoopTool loopTool => Required<LoopTool>();
    public Widget widget => Required<Widget>();
    public Grid grid => Required<Grid>();
    public Table table => Required<Table>();
    public Toggle toggle => Required<Toggle>();
    public Button button => Required<Button>();
    public Label label => Required<Label>();
    public TextInput input => Required<TextInput>();
    public Image sprite => Required<Image>();
    public UIShaderSprite shaderSprite => Required<UIShaderSprite>();
    public Image texture => Required<Image>();
    public ScrollView scrollView => Required<ScrollView>();
    public CenterSnap centerOnChild => Required<CenterSnap>();
    public UICircleScrollView circleScrollView => Required<UICircleScrollView>();
    public Slider slider => Required<Slider>();
    public ProgressBar progressBar => Required<ProgressBar>();
    public HitArea boxcollider => Required<HitArea>();
    public HitArea sphereCollider => Required<HitArea>();

    public bool activeSelf
    {
        get => gameObject.Active;
        set => gameObject.Active = value;
    }

    public string text
    {
        get => label.Text;
        set => label.Text = DarkInk.Of(value ?? "");
    }

    public string spriteName
    {
        get => sprite.SpriteName;
        set => sprite.SpriteName = value;
    }

    public string shaderSpriteName
    {
        get => sprite.SpriteName;
        set => sprite.SpriteName = value;
    }

    public double progressBarValue
    {
        get => progressBar.Value;
        set => progressBar.Value = value;
    }

    public double sliderValue
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    public Color color
    {
        get => widget.Color;
        set => widget.Color = widget is Label ? DarkInk.Of(value) : value;
    }

    public float alpha
    {
        get => widget.Alpha;
        set => widget.Alpha = value;
    }

    public UITransEvent Event => UITransEvent.Get(gameObject);

    public UITransEvent uiTransEvent => Event;

    /// <summary>Like every handler here, it replaces the one before.</summary>
    public Action? onClick
    {
        set => Event.onClick = value;
    }

    public Action? onPress
    {
        set => Event.onPress = value;
    }

    public Action? onRelease
    {
        set => Event.onRelease = value;
    }

    public Action? onSelect
    {
        set => Event.onSelect = value;
    }

    public Action? onDeselect
    {
        set => Event.onDeselect = value;
    }

    public Action? inputOnSubmit
    {
        set => input.Submitted = value;
    }

    public Action? inputOnChange
    {
        set => input.Changed = value;
    }

    public Action? toggleOnChange
    {
        set => toggle.Changed = value;
    }

    public Action? sliderOnChange
    {
        set => slider.Changed = value;
    }

    /// <summary>A node below this one, looked up anew each time. A miss is reported, and gives null.</summary>
    public UITransform this[string path]
    {
        get
        {
            var found = Find(path);
            if (found == null)
                ReportMissingNode(path);
            return found!;
        }
    }

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator SceneObject?(UITransform? wrapper) => wrapper?.gameObject;

    public UITransEvent AddClickEx(VoidDeletateEx handler, int data) => Event.AddClickEx(handler, data);

    /// <summary>The node's own component, if it has one.</summary>
    public T? GetComponent<T>()
        where T : class => gameObject.Get<T>();

    /// <summary>The given component, or else the node's own or a descendant's.</summary>
    public T GetComponent<T>(T? component)
        where T : class => component ?? Required<T>();

    internal UITransform? Find(string path)
    {
        if (!gameObject.IsAlive())
            return null;
        if (gameObject.Find(path) is { } found)
            return new UITransform(found);
        gameObject.Runtime.Log(LogLevel.Error, "Not Find Transform Path=" + path);
        return null;
    }

    internal void ReportMissingNode(string path)
    {
        if (gameObject.IsAlive())
            gameObject.Runtime.ReportMissing("node", $"{gameObject.Path}/{path}");
    }

    T Required<T>()
        where T : class
    {
        if (gameObject.GetInTree<T>() is { } found)
            return found;
        gameObject.Runtime.Log(LogLevel.Error, $"Trans={gameObject.Path} Not Find Compoent {typeof(T).Name}");
        gameObject.Runtime.ReportMissing("component", $"{typeof(T).Name} on {gameObject.Path}");
        return null!;
    }
}
