/*
 * Keeps one off-screen camera node and shows a single pooled model on it at a time. Init creates
 * the node from its template, and OnCreated registers it as the instance and puts it to sleep.
 * StartRender wakes the node and asks for the model, which the load callback hangs on the mount
 * and places. EndRender hands the model back and puts the node to sleep again.
 */
using Vornal.ObjectPool;

/// <summary>The off-screen camera through which windows show a live monster. A <see cref="ModelPicture"/> shows what it sees.</summary>
public class RenderTextureCamera : Component
{
    public const string PrefabPath = "Prefabs/UI/Frame/RenderTextureCamera";

    const string AnimatedTag = "MapEntity3D";

    static readonly PerRun<RenderTextureCamera?> instance = new();
    static readonly Vector3 StillPlace = new(0.02f, 0.229f, 0);

    /// <summary>Where the animated monsters stand on the mount, by the start of their names.</summary>
    static readonly (string Prefix, Vector3 Place)[] Places =
    [
        ("dilong", new(-0.03f, -0.02f, -0.14f)),
        ("banrenma", new(0.12f, 0.16f, -0.36f)),
        ("lang", new(0.07f, 0.12f, -0.61f)),
        ("shawang", new(0.03f, 0.24f, -0.46f)),
        ("shizi", new(0.09f, 0.14f, -0.18f)),
        ("shujing", new(-0.03f, 0.09f, -0.67f)),
        ("xiongzhanshi", new(0.06f, 0.19f, -0.61f)),
        ("Drake", new(0, 0.45f, 0)),
        ("Griffin", new(0, 0.45f, 0)),
        ("Golem", new(0, 0.45f, 0)),
    ];

    SceneObject? modalObj;
    SceneObject? hiddenShadow;
    SceneObject? hiddenNamePlate;

    public static RenderTextureCamera Instance =>
        instance.Value ?? throw new InvalidOperationException("The off-screen camera has not been made yet.");

    public Texture? Texture => Node.Require<Camera>().Target;

    /// <summary>
    /// The mount is the node's first child, so the order of children in the prefab matters.
    /// </summary>
    SceneObject modelBind => Node.Children[0];

    public static void Init() => ResourceMgr.Instance.Load<Template>(PrefabPath)?.Create();

    /// <summary>Shows the model at a path. False if another is shown: <see cref="EndRender"/> comes first.</summary>
    public bool StartRender(string path)
    {
        if (modalObj.IsAlive())
            return false;
        // The node must be awake before the load is asked for, since the callback drops its result
        // on an inactive node.
        Reset();
        ResourceMgr.Instance.LoadAsync<Template>(path, LoadResCompleteOfModal);
        return true;
    }

    public void EndRender()
    {
        Release();
        Node.Active = false;
    }

    public void Reset() => Node.Active = true;

    /// <summary>
    /// Undoes what Place hid and empties the mount, but leaves the node awake, unlike EndRender.
    /// </summary>
    public void Release()
    {
        // The model's next user may be the map, where it needs these.
        hiddenShadow?.Active = true;
        hiddenNamePlate?.Active = true;
        if (modalObj.IsAlive())
            PoolMgr.Instance.ReleasePool(modalObj, PoolType.Entity);
        // Forgetting the model lets the next StartRender through, and keeps a second Release from
        // touching a node that the pool now owns.
        modalObj = hiddenShadow = hiddenNamePlate = null;
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        Node.KeepAcrossScenes = true;
        Node.Active = false;
    }

    void LoadResCompleteOfModal(AssetResource asset)
    {
        if (asset.Template is not { } template)
        {
            Debuger.LogError("Entity ResLoad Error" + asset.path);
            return;
        }
        // The load can end after EndRender, or after another load has filled the mount. Checking
        // before InitPool means that no model is taken only to be dropped.
        if (!Node.Active || modalObj.IsAlive())
            return;
        modalObj = PoolMgr.Instance.InitPool(template, PoolType.Entity);
        // This resets the model's transform, so it has to come before Place, which sets the
        // position.
        ComUtil.AttachIdentity(modelBind, modalObj);
        Place(modalObj);
    }

    void Place(SceneObject model)
    {
        hiddenNamePlate = model.Find("hudInfo");
        hiddenNamePlate?.Active = false;
        if (model.Tag != AnimatedTag)
        {
            model.Transform.LocalPosition = StillPlace;
            return;
        }
        // The match heeds case and the first entry wins: "Golem_2" takes the place of "Golem". An
        // animated model without an entry stays on the mount's origin and keeps its shadow.
        var known = Array.FindIndex(Places, each => model.Name.StartsWith(each.Prefix, StringComparison.Ordinal));
        if (known < 0)
            return;
        model.Transform.LocalPosition = Places[known].Place;
        hiddenShadow = model.Find("shadow");
        hiddenShadow?.Active = false;
    }
}
