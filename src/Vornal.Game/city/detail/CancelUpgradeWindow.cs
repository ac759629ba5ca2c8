using Vornal.PB.Table;

/// <summary>Asks before an upgrade is cancelled, and shows the half of its cost that comes back.</summary>
public class CancelUpgradeWindow : UIPopup
{
    static readonly ItemBaseType[] Resources =
    [
        ItemBaseType.Food,
        ItemBaseType.Wood,
        ItemBaseType.Iron,
        ItemBaseType.Silver,
    ];

    public delegate void ButtonClick();

    /// <summary>It has to close the popup as well.</summary>
    public ButtonClick? OnConfirm { get; set; }

    public void InitWindow(List<ItemField> cost)
    {
        foreach (var resource in Resources)
        {
            var refund = (cost.FindLast(item => item.ItemID == (int)resource)?.Count ?? 0) / 2;
            var label = Trans[$"PopUpFrame/Grid/{resource}"];
            label.text = DataUtil.NumberFormatShort(refund);
            label.activeSelf = refund != 0;
        }
        Trans["PopUpFrame/Grid"].grid.Reposition();
        Trans["PopUpFrame/ConfirmButton/Label"].text = UIUtil.XLAT("CancelUpgrade");
        Trans["PopUpFrame/DescLabel"].text = UIUtil.XLAT("CancelUpgradeDesc");
    }

    protected override void OnInitEvent()
    {
        Trans["PopUpFrame/ConfirmButton"].onClick = () => OnConfirm?.Invoke();
        Trans["PopUpFrame/Close"].onClick = OnMaskClick;
    }
}
