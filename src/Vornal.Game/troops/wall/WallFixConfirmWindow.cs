/// <summary>Names the price of repairing the wall at once.</summary>
public class WallFixConfirmWindow : UIPopup
{
    /// <summary>
    /// WallFixConfirmMediator ties this name to the paid repair and CANCEL to closing the popup.
    /// </summary>
    public const string FIX = "fix";
    public const string CANCEL = "cancel";

    const string DESC_LABEL = "SpriteBottomBG/LabelDesc";
    const string FIX_BUTTON = "SpriteBottomBG/ButtonFix";
    const string CANCEL_BUTTON = "SpriteBottomBG/ButtonCancel";
    const string FIX_LABEL = FIX_BUTTON + "/LabelFix";
    const string CANCEL_LABEL = CANCEL_BUTTON + "/LabelCancel";
    const string NUM_LABEL = FIX_BUTTON + "/LabelNum";

    protected override void OnInit()
    {
        Trans[DESC_LABEL].text = WallProxy.FixQuestion();
        Trans[FIX_LABEL].text = UIUtil.XLAT("PromprlyRepair");
        Trans[CANCEL_LABEL].text = UIUtil.XLAT("Cancel");
        // The amount comes from the same table entry that ChargeRecoveryIfAffordable checks, so
        // the price shown and the price tested agree.
        Trans[NUM_LABEL].text = GoldPrice.Plain(WallProxy.GetFixConGoldCoinNum());
    }

    protected override void OnInitEvent()
    {
        // The tap does not close the popup. It stays until the recovery answer arrives, or until
        // the player cancels.
        Trans[FIX_BUTTON].onClick = () => Broadcast(FIX);
        Trans[CANCEL_BUTTON].onClick = () => Broadcast(CANCEL);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
