/// <summary>
/// Opens, stacks and closes all windows. A window is known by the file name of its asset, so opening one that is open
/// brings that same window to the front.
/// </summary>
public partial class UIMgr : Singleton<UIMgr>
{
    const string rootName = "UI Root";
    const string redWarningPath = "Prefabs/Effect/Scene/City/RedWarning";

    readonly UILayer[] layers;
    readonly Dictionary<string, UIBase> uiDic = [];
    WidgetRoot _uiroot = GetUIRoot();
    SceneObject? redWarningObj;

    public UIMgr()
    {
        layers = [new(this, 500), new(this, 1000), new(this, 1500), new(this, 2000)];
        Captions.Current.Translate = key => UIUtil.XLAT(key);
        Captions.Current.Capitalize = UIUtil.ToCapitals;
    }

    /// <summary>The stacks of windows, from the back to the front.</summary>
    public enum Layer
    {
        Scene,
        UI,
        NewbieGuide,
        System,
    }

    public WidgetRoot uiRoot => _uiroot = _uiroot.OrNull() ?? GetUIRoot();

    public Camera GetUICamera() => uiRoot.Node.Require("Camera").Require<Camera>();

    /// <summary>Null if the asset is missing or its window is no <typeparamref name="T"/>.</summary>
    public T? PushUI<T>(string uiPath, Layer layer = Layer.UI)
        where T : UIBase
    {
        AppFacade.Instance.SendNotification(NotifyPublic.OPEN_PANEL);
        return CreateUI<T>(uiPath, layer);
    }

    /// <summary>For a built-in asset the callback runs inside this call.</summary>
    public void PushUIAsync<T>(string uiPath, Callback<T?>? callback, Layer layer = Layer.UI)
        where T : UIBase
    {
        AppFacade.Instance.SendNotification(NotifyPublic.OPEN_PANEL);
        CreateUIAsync(uiPath, callback, layer);
    }

    /// <summary>Makes the window the only one of its layer. If it is open, it is kept but still hears OnPreClose.</summary>
    public T? ChangeUI<T>(string uiPath, Layer layer = Layer.UI)
        where T : UIBase
    {
        layers[(int)layer].CloseAllExcept(Cached(uiPath));
        return PushUI<T>(uiPath, layer);
    }

    /// <summary>Like <see cref="ChangeUI"/>, but a window that is open is neither pushed nor handed to the callback.</summary>
    public void ChangeUIAsync<T>(string uiPath, Callback<T?>? callback, Layer layer = Layer.UI)
        where T : UIBase
    {
        var kept = Cached(uiPath);
        layers[(int)layer].CloseAllExcept(kept);
        if (kept == null)
            PushUIAsync(uiPath, callback, layer);
    }

    public void PopUI(UIBase? uiBase, Layer layer = Layer.UI)
    {
        if (!uiBase.IsAlive())
        {
            Debuger.LogError("UIMgr PopUI() param uiBase is null!");
            return;
        }
        layers[(int)layer].PopUI(uiBase);
        UIBase.PlaySoundCloseWindow(uiBase);
    }

    public void Top(UIBase? uibase, Layer layer = Layer.UI) => layers[(int)layer].Top(uibase);

    /// <summary>The depth from which a layer's panels are numbered upwards.</summary>
    public int BaseDepthOf(Layer layer) => layers[(int)layer].BaseDepth;

    public void ShowUI(UIBase? ui) => ui.OrNull()?.Show();

    public void ShowUI(string uiPath) => ShowUI(Cached(uiPath));

    public void HideUI(UIBase? ui) => ui.OrNull()?.Hide();

    public void HideUI(string uiPath) => HideUI(Cached(uiPath));

    public void HideLayerAll(Layer layer = Layer.UI) => layers[(int)layer].HideAll();

    /// <summary>Hides everything but the guide.</summary>
    public void HideAll()
    {
        HideLayerAll(Layer.Scene);
        HideLayerAll(Layer.UI);
        HideLayerAll(Layer.System);
    }

    public void CloseLayerAll(Layer layer = Layer.UI) => layers[(int)layer].CloseAll();

    public void CloseAll() => Array.ForEach(layers, layer => layer.CloseAll());

    /// <summary>The kept window hears OnPreClose once for each layer.</summary>
    public void CloseAllExcept(string uiPath)
    {
        var kept = Cached(uiPath);
        Array.ForEach(layers, layer => layer.CloseAllExcept(kept));
    }

    public void RemoveFromDic(UIBase? uibase)
    {
        if (uibase == null)
            Debuger.LogError("UIMgr RemoveFromDic() uibase is null!");
        else if (!uiDic.Remove(uibase.Node.Name))
            Debuger.LogError("UIMgr RemoveFromDic() no uiBase " + uibase.Node.Name);
    }

    /// <summary>Reddens the edges of the screen, to warn of an incoming march.</summary>
    public void ShowRedWarning()
    {
        if (redWarningObj.IsAlive())
            return;
        redWarningObj = ResourceMgr.Instance.LoadObject(redWarningPath);
        ComUtil.AttachIdentity(uiRoot.Node, redWarningObj);
        redWarningObj?.Children[0].Require<Widget>().Anchors = Anchors.To(uiRoot.Node);
    }

    public void HideRedWarning()
    {
        if (redWarningObj.IsAlive())
            ResourceMgr.Instance.ReleaseObj(redWarningObj);
        redWarningObj = null;
    }

    static WidgetRoot GetUIRoot()
    {
        var root = Runtime.Current.FindNode(rootName);
        if (root == null)
        {
            root = Assets.Current.Load<Template>(UIFramePath.UIRoot)!.Create();
            (root.Name, root.KeepAcrossScenes) = (rootName, true);
        }
        return root.Require<WidgetRoot>();
    }

    UIBase? Cached(string uiPath) => uiDic.GetValueOrDefault(ComUtil.GetFileName(uiPath) ?? "").OrNull();

    T? CreateUI<T>(string uiPath, Layer layer)
        where T : UIBase
    {
        if (Cached(uiPath) is { } open)
        {
            UIBase.PlaySoundOpenWindow(open);
            Top(open, layer);
            return open as T;
        }
        if (ResourceMgr.Instance.Load<Template>(uiPath) is not { } template)
        {
            LogMissingAsset(uiPath);
            return null;
        }
        var window = Instantiate(template, uiPath);
        UIBase.PlaySoundOpenWindow(window);
        layers[(int)layer].InitUI(window);
        return window as T;
    }

    void CreateUIAsync<T>(string uiPath, Callback<T?>? callback, Layer layer)
        where T : UIBase
    {
        if (callback == null)
        {
            Runtime.Current.Log(LogLevel.Error, "callback is null");
            return;
        }
        if (Cached(uiPath) is { } open)
        {
            Top(open, layer);
            callback(open as T);
            UIBase.PlaySoundOpenWindow(open);
            return;
        }
        ResourceMgr.Instance.LoadAsync<Template>(uiPath, OnLoaded);

        void OnLoaded(AssetResource asset)
        {
            if (asset.resObj is not Template template)
            {
                callback(null);
                LogMissingAsset(uiPath);
                return;
            }
            var window = Instantiate(template, uiPath);
            layers[(int)layer].InitUI(window);
            callback(window as T);
            UIBase.PlaySoundOpenWindow(window);
        }
    }

    UIBase Instantiate(Template template, string uiPath)
    {
        var node = template.Root.CloneDormant();
        node.Name = ComUtil.GetFileName(uiPath) ?? "";
        node.SetParent(uiRoot.Node);
        var window = uiDic[node.Name] = node.GetOrAdd<UIBase>();
        window.Prepare();
        Opening(window);
        return window;
    }

    static void LogMissingAsset(string uiPath) => Debuger.LogError("asset is not found------>" + uiPath);
}
