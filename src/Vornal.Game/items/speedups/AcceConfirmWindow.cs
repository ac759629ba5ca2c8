/// <summary>Asks whether to pay gold for having an order done at once.</summary>
public class AcceConfirmWindow : UIPopup
{
    /// <summary>
    /// Carries no value: the window knows only the price, and the mediator holds the order to run.
    /// </summary>
    public const string ACCE_AT_ONCE = "acce_at_once";

    const string DESC_LABEL = "LabelDesc";
    const string ACCE_AT_ONCE_BUTTON = "ButtonAcceAtOnce";
    const string ACCELERATE_LABEL = "ButtonAcceAtOnce/LabelAccelerate";
    const string NUM_LABEL = "ButtonAcceAtOnce/LabelNum";

    /// <summary>
    /// The price alone differs between orders, so it is set here and the fixed texts in OnInit.
    /// </summary>
    public void InitWindow(int price) => GoldPrice.Show(Trans[NUM_LABEL], price, plain: true);

    protected override void OnInit()
    {
        Trans[DESC_LABEL].text = UIUtil.XLAT("BarracksText4");
        Trans[ACCELERATE_LABEL].text = UIUtil.XLAT("Speedups", isBold: true, isUpper: true);
        Trans[ACCE_AT_ONCE_BUTTON].onClick = () => Broadcast(ACCE_AT_ONCE);
        // Leaves without broadcasting ACCE_AT_ONCE, the message on which the mediator runs the
        // order.
        Trans["Close"].onClick = OnMaskClick;
    }
}
