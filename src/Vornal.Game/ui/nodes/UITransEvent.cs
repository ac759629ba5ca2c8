/// <summary>Runs the handlers bound to what the pointer does on a node. Each handler replaces the one before.</summary>
public class UITransEvent : Component, IPointerTarget
{
    /// <summary>Asked after the debounce of every click: true drops the click. The guide answers it.</summary>
    public static readonly Hook<Func<bool>> ClickGate = new();

    readonly Dictionary<PointerAction, Action?> handlers = [];
    VoidDeletateEx? onClickEx;
    int exData;
    double _onLastClickTime = double.NegativeInfinity;
    bool isDispatching;

    /// <summary>A click no more than this many real seconds after the last accepted one is dropped.</summary>
    public float IntervalTime { get; set; } = 0.5f;

    public bool isColliderEnabled => Node.Get<HitArea>() is { Enabled: true };

    /// <summary>Whether a click on the node does anything.</summary>
    public bool HandlesClicks => onClickEx != null || handlers.GetValueOrDefault(PointerAction.Click) != null;

    public Action? onHover
    {
        set => handlers[PointerAction.Enter] = value;
    }

    public Action? onHoverOut
    {
        set => handlers[PointerAction.Leave] = value;
    }

    public Action? onPress
    {
        set => handlers[PointerAction.Press] = value;
    }

    public Action? onRelease
    {
        set => handlers[PointerAction.Release] = value;
    }

    public Action? onSelect
    {
        set => handlers[PointerAction.Select] = value;
    }

    public Action? onDeselect
    {
        set => handlers[PointerAction.Deselect] = value;
    }

    public Action? onClick
    {
        set => handlers[PointerAction.Click] = value;
    }

    public Action? onDoubleClick
    {
        set => handlers[PointerAction.DoubleClick] = value;
    }

    public Action? onDragStart
    {
        set => handlers[PointerAction.DragStart] = value;
    }

    public Action? onDragEnd
    {
        set => handlers[PointerAction.DragEnd] = value;
    }

    public Action? onDragOver
    {
        set => handlers[PointerAction.DragOver] = value;
    }

    public Action? onDragOut
    {
        set => handlers[PointerAction.DragOut] = value;
    }

    public Action? onDrag
    {
        set => handlers[PointerAction.Drag] = value;
    }

    public Action? onTooltip
    {
        set => handlers[PointerAction.Linger] = value;
    }

    /// <summary>The node's own, added if need be. A widget that takes no taps yet does from now on.</summary>
    public static UITransEvent Get(SceneObject node)
    {
        if (node.Get<HitArea>() == null)
            node.Get<Element>()?.MakeTappable();
        return node.GetOrAdd<UITransEvent>();
    }

    /// <summary>Binds a further click handler, which is given the node and <paramref name="data"/>.</summary>
    public UITransEvent AddClickEx(VoidDeletateEx handler, int data)
    {
        (onClickEx, exData) = (handler, data);
        return this;
    }

    public void RemoveClickEx() => onClickEx = null;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click)
            OnClick();
        else
            Dispatch(pointer.Action);
    }

    public void OnClick()
    {
        if (Runtime.RealNow - _onLastClickTime <= IntervalTime)
            return;
        _onLastClickTime = Runtime.RealNow;
        if (ClickGate.Current?.Invoke() == true)
            return;
        Dispatch(PointerAction.Click);
        onClickEx?.Invoke(Node, exData);
    }

    void Dispatch(PointerAction action)
    {
        var needsHitArea = action is not (PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd);
        if (isDispatching || (needsHitArea && !isColliderEnabled))
            return;
        isDispatching = true;
        try
        {
            handlers.GetValueOrDefault(action)?.Invoke();
        }
        finally
        {
            isDispatching = false;
        }
    }
}
