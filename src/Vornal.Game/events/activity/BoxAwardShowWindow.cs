/*
 * Fills the popup from the values it is handed and reports a tap as a DrawAward broadcast, leaving
 * the request to its mediator. UpdateView may run again on an open window, so it releases the old
 * entries before it loads new ones, and closing releases them too.
 */
using Vornal.PB.Table;

/// <summary>A stage box's title and items, and Receive while the box is reached and not yet drawn.</summary>
public class BoxAwardShowWindow : UIPopup
{
    public const string DrawAward = "draw_award";

    const string Grid = "bgSpr/Scroll View/Grid";
    const string DrawBtn = "bgSpr/drawBtn";
    const string DrawLbl = "bgSpr/drawBtn/drawLbl";

    public void UpdateView(string title, List<ItemField> fields, int draw_state)
    {
        Trans["bgSpr/titleLbl"].text = title;
        UIUtil.ReleaseUIObj(Trans[Grid]);
        foreach (var field in fields)
        {
            var entry = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.BoxShowitem);
            ComUtil.AttachIdentity(Trans[Grid], entry);
            entry?.GetOrAdd<BoxShowItem>().UpdateView(field);
        }
        // The grid can place the entries only once they are all attached, so this follows the
        // loop.
        Trans[Grid].grid.Reposition();
        UpdateBtnText(draw_state);
    }

    public void UpdateBtnText(int index)
    {
        // A value without a case, such as 0 for None, leaves the label and the button as they
        // were.
        switch ((BoxDrawSatte)index)
        {
            case BoxDrawSatte.AlreadyReceived:
                Trans[DrawLbl].text = UIUtil.XLAT("HasBeenReceived");
                UIUtil.SetButtonGray(Trans[DrawBtn], true);
                break;
            case BoxDrawSatte.CanReceive:
                Trans[DrawLbl].text = UIUtil.XLAT("Receive");
                UIUtil.SetButtonGray(Trans[DrawBtn], false);
                break;
            // The points are not reached yet: same wording as CanReceive, but a grey button.
            case BoxDrawSatte.Unclaimed:
                Trans[DrawLbl].text = UIUtil.XLAT("Receive");
                UIUtil.SetButtonGray(Trans[DrawBtn], true);
                break;
        }
    }

    protected override void OnInit() => Trans[DrawBtn].onClick = () => Broadcast(DrawAward);

    protected override void OnPreClose()
    {
        UIUtil.ReleaseUIObj(Trans[Grid]);
        Broadcast(PreClose);
    }
}
