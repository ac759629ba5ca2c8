using Vornal.ObjectPool;

/// <summary>What windows commonly do to nodes, widgets and texts.</summary>
public static partial class UIUtil
{
    public const string GRAY_SHADER = "Sprites/DirectGray";
    public const string GRAY_SHADER_SCROLLVIEW = "Hidden/Sprites/Gray";

    public static Color activeColor => Color.White;

    public static Color deactiveColor => Color.Gray;

    /// <summary>On the node and below it, inactive nodes included.</summary>
    public static List<T> GetAllComponents<T>(SceneObject? node)
        where T : class => node?.GetAllInTree<T>(includeInactive: true) ?? [];

    public static void ActivateAll(SceneObject? node) => node?.Tree().ForEach(each => each.Active = true);

    public static void DeactivateAll(SceneObject? node) => node?.Tree().ForEach(each => each.Active = false);

    public static string GetHierarchyFullPath(SceneObject? node) => node?.Path ?? "";

    public static void SetParent(SceneObject? node, SceneObject? parent) => ComUtil.AttachIdentity(parent, node);

    /// <summary>Tints every widget on the node and below it, inactive ones included.</summary>
    public static void SetColor(SceneObject? node, Color color) =>
        GetAllComponents<Widget>(node).ForEach(widget => widget.Color = color);

    /// <summary>Tints the active widgets of one kind on the node and below it.</summary>
    public static void SetUIColor<T>(SceneObject? obj, Color color)
        where T : Widget => obj?.GetAllInTree<T>().ForEach(widget => widget.Color = color);

    /// <summary>Makes a toggle dim its label and sprites while it is off. It replaces the toggle's change handler.</summary>
    public static void SetToggleLabelGraySwitch(UITransform uiTran)
    {
        if (uiTran.GetComponent<Toggle>() is not { } toggle || uiTran.gameObject.GetInTree<Label>() is not { } label)
            return;
        List<Widget> widgets = [label, .. uiTran.gameObject.GetAllInTree<Image>()];
        toggle.Changed = () => widgets.ForEach(widget => widget.Color = toggle.Value ? activeColor : deactiveColor);
    }

    /// <summary>Takes the colours out of a button and stops it from taking taps, or undoes that.</summary>
    public static void SetBtnGray(UITransform? uiTran, bool gray, bool inScrollView = false)
    {
        if (!SwitchTaps(uiTran, !gray, "params error"))
            return;
        SetUIColor<Image>(uiTran, Color.White);
        SetGrey(uiTran, gray);
    }

    /// <summary>
    /// Greys a button with its labels and stops it from taking taps, or undoes that. It looks as any button that cannot
    /// be pressed, and gives the labels back their white.
    /// </summary>
    public static void SetButtonGray(UITransform? trans, bool gray)
    {
        if (!SwitchTaps(trans, !gray, "UITransform Not Find"))
            return;
        SetUIColor<Image>(trans, activeColor);
        SetUIColor<Label>(trans, activeColor);
        SetGrey(trans, gray);
    }

    /// <summary>
    /// Makes a button look locked, greyed with a padlock, or live again. It still takes taps, so that a tap can say why
    /// (<see cref="UIMgr.ToastLocked"/>).
    /// </summary>
    public static void SetButtonLocked(UITransform? trans, bool locked)
    {
        if (trans?.gameObject.Get<Button>() is { } button)
            button.Locked = locked;
        else
            Debuger.LogError("UIUtil SetButtonLocked() no button");
    }

    /// <summary>
    /// The one look of what cannot be pressed: that of a button that is not interactable. Alone it leaves the taps on,
    /// for a button whose tap says why it does nothing.
    /// </summary>
    public static void SetGrey(UITransform? trans, bool grey) =>
        trans?.gameObject.GetAllInTree<Widget>().ForEach(widget => widget.Grey = grey);

    /// <summary>Switches the outline of the active labels on the node and below it.</summary>
    public static void SetLabelEffect(SceneObject? obj, bool bOpen) =>
        obj?.GetAllInTree<Label>().ForEach(label => label.Outline = bOpen);

    /// <summary>Moves an icon with its number left by half the number's width, so that the pair stays centred.</summary>
    public static void SetSpriteLabelCenter(UITransform? root, UITransform? numLabel)
    {
        if (root != null && numLabel != null)
            root.transform.LocalPosition = new(-(numLabel.label.Width / 2), root.transform.LocalPosition.Y, 0);
    }

    /// <summary>Takes an object from the spawn pool of UI objects, and puts it on the parent's origin.</summary>
    public static T? Spawn<T>(string asset, SceneObject parent)
        where T : class
    {
        var spawned = ResourceMgr.Instance.LoadObject(asset);
        ComUtil.AttachIdentity(parent, spawned);
        return spawned?.Get<T>();
    }

    /// <summary>Returns the node's children to the spawn pool of UI objects.</summary>
    /// <param name="nesting">Lets each child return its own pooled children first.</param>
    public static void ReleaseUIObj(SceneObject? node, bool nesting = false)
    {
        foreach (var child in ChildrenLastFirst(node, "node is null"))
        {
            if (nesting)
                child.Get<IPoolRelease>()?.ReleaseToPool();
            ResourceMgr.Instance.ReleaseObj(child);
        }
    }

    /// <summary>Returns the node's children to the UI pool of <see cref="PoolMgr"/>.</summary>
    public static void ReleaseUIObjNew(SceneObject? node)
    {
        foreach (var child in ChildrenLastFirst(node, "UIUtil ReleaseUIObjNew() node is null"))
        {
            child.SetParent(null);
            PoolMgr.Instance.ReleasePool(child, PoolType.UI);
        }
    }

    static SceneObject[] ChildrenLastFirst(SceneObject? node, string errorIfAbsent)
    {
        if (node.IsAlive())
            return [.. node.Children.Reverse()];
        Debuger.LogError(errorIfAbsent);
        return [];
    }

    static bool SwitchTaps(UITransform? button, bool takesTaps, string errorIfAbsent)
    {
        var hitArea = button?.gameObject.GetInTree<HitArea>();
        if (hitArea == null)
            Debuger.LogError(errorIfAbsent);
        hitArea?.Enabled = takesTaps;
        return hitArea != null;
    }
}
