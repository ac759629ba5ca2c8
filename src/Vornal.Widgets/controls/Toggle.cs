namespace Vornal.Widgets;

/// <summary>A button that is on or off: a check box, a switch or, in a group, a tab.</summary>
public class Toggle : Button
{
    bool value;

    /// <summary>Raises the change at once if it differs. The value is also reported in the first frame.</summary>
    public bool Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            this.value = value;
            if (value && IsLive)
                SwitchOthersOff();
            ShowNodes();
            if (IsLive)
                Notify(Changed, OnChange);
        }
    }

    /// <summary>Of the toggles of one panel that share a group, one is on, and a tap does not switch it off.</summary>
    public string Group { get; set; } = "";

    /// <summary>Shown in place of the sprite while the toggle is on.</summary>
    public Sprite? OnSprite { get; set; }

    /// <summary>Nodes that are active only while the toggle is on.</summary>
    public SceneObject[] Shows { get; set; } = [];

    /// <summary>Nodes that are active only while it is off.</summary>
    public SceneObject[] Hides { get; set; } = [];

    /// <summary>The name of a method, on a component at or above the node, that a change calls.</summary>
    public string OnChange { get; set; } = "";

    public Action? Changed { get; set; }

    protected override Sprite? Shown => value ? OnSprite ?? Sprite : Sprite;

    public override void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click && Interactable)
            Value = Group != "" || !Value;
        base.OnPointer(pointer);
    }

    internal override void FinishLayout()
    {
        base.FinishLayout();
        ShowNodes();
    }

    protected override void OnFirstFrame() => Notify(Changed, OnChange);

    void ShowNodes()
    {
        foreach (var node in Hides.Where(node => node.IsAlive()))
            node.Active = !value;
        foreach (var node in Shows.Where(node => node.IsAlive()))
            node.Active = value;
    }

    void SwitchOthersOff()
    {
        if (Group == "")
            return;
        var scope = Node.GetInParents<Panel>()?.Node ?? Node.Root;
        foreach (var other in scope.GetAllInTree<Toggle>(includeInactive: true))
        {
            if (other != this && other.Group == Group)
                other.Value = false;
        }
    }
}
