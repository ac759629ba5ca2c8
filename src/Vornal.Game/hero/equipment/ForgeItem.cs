/// <summary>One slot's tab in the forge's strip.</summary>
public class ForgeItem : LoopItem
{
    public const string ForgeIcon = "ForgeIcon";
    public const string bg = "ForgeIcon/Bg";
    public const string Selected = "ForgeIcon/Selected";

    public EquipPartID equipType { get; set; }

    public Action<EquipPartID>? OnClickItem { get; set; }

    public UITransform ForgeIconTran => Trans[ForgeIcon];

    public void SetForgeInfo(string icon) => Trans[ForgeIcon].spriteName = icon;

    /// <summary>The strip has just hidden every mark, so the tapped tab is left the one marked.</summary>
    public void OnClickSelect()
    {
        OnClickItem?.Invoke(equipType);
        var mark = Trans[Selected];
        mark.activeSelf = !mark.activeSelf;
    }

    public Vector3 GetUISize()
    {
        var size = Trans[bg].boxcollider.Bounds.Size;
        return size == Vector2.Zero ? new Vector3(Trans[bg].widget.Rect.Size, 0) : new Vector3(size, 0);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Trans[bg].onClick = OnClickSelect;
    }
}
