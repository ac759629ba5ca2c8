/// <summary>Asks the player to confirm leaving the alliance.</summary>
public class UnionQuitPopup : UIPopup
{
    public const string mainBg = "mainBg";
    public const string attentionLabel = "mainBg/attentionLabel";
    /// <summary>
    /// This path, like cancel, is also the event name that UnionQuitMediator listens for, so
    /// changing it affects both the node lookup and the subscription.
    /// </summary>
    public const string ok = "mainBg/okBtn";
    public const string okLabel = "mainBg/okBtn/okBtnLabel";
    public const string cancel = "mainBg/cancelBtn";
    public const string cancelBtnLabel = "mainBg/cancelBtn/cancelBtnLabel";
    public const string titleLab = "mainBg/titleLab";

    protected override void OnInitEvent()
    {
        // Neither button closes the popup itself: the mediator closes it at once on cancel, but
        // after ok only when OnOkBtnResp runs.
        Trans[ok].onClick = () => Broadcast(ok);
        Trans[cancel].onClick = () => Broadcast(cancel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[attentionLabel].text = UIUtil.XLAT("ExitConfirmation");
        Trans[okLabel].text = UIUtil.XLAT("Determine");
        Trans[cancelBtnLabel].text = UIUtil.XLAT("Cancel");
        Trans[titleLab].text = UIUtil.XLAT("QuitAlliance", isBold: true, isUpper: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
