/// <summary>A text with one or two buttons over a blurred backdrop. Either button closes it.</summary>
public class MsgBoxBase : UIBase
{
    const string LABEL_TITLE = "LabelTitle";
    const string LABEL_MSG = "LabelMsg";
    const string BTN_CONFIRM = "BtnConfirm";
    const string BTN_CANCEL = "BtnCancel";
    const string LABEL_BTN_CONFIRM = "BtnConfirm/LabelConfirm";
    const string LABEL_BTN_CANCEL = "BtnCancel/LabelCancel";

    SceneObject? blurBgObj;

    /// <summary>The callback runs after the box has closed.</summary>
    public MsgBoxBase OnConfirm(Callback? confirmCallback) => Bind(BTN_CONFIRM, confirmCallback);

    /// <inheritdoc cref="OnConfirm"/>
    public MsgBoxBase OnCancel(Callback? cancelCallback) => Bind(BTN_CANCEL, cancelCallback);

    public void SetMsg(string strMsg) => Trans[LABEL_MSG].text = strMsg;

    public void SetTitle(string strTitle) => Trans[LABEL_TITLE].text = strTitle;

    /// <summary>
    /// An empty key gives the caption "Confirm", so a reused box does not keep the caption of its
    /// last caller.
    /// </summary>
    public void SetConfirmLabel(string strConfirm) => Trans[LABEL_BTN_CONFIRM].text = Caption(strConfirm, "Confirm");

    /// <summary>
    /// UIMgr calls this only with the CANCEL bit set, since looking up a node that the layout lacks
    /// reports an error.
    /// </summary>
    public void SetCancelLabel(string strCancel) => Trans[LABEL_BTN_CANCEL].text = Caption(strCancel, "Cancel");

    /// <summary>The box's backdrop, made on first use.</summary>
    public SceneObject? AddBlurObj()
    {
        // A failed attempt leaves the field null, so the next call tries again.
        blurBgObj ??= AddBackdrop(ResourceMgr.Instance.Load<Template>(UIFramePath.UIBlur), Node);
        if (blurBgObj == null)
            Debuger.LogError("UIMgr MsgBox() No Find UIBlurHQ!");
        else
            blurBgObj.Name = "BlurBg";
        return blurBgObj;
    }

    /// <summary>
    /// Binding null makes both buttons close the box even when no caller sets a callback.
    /// </summary>
    protected override void OnInit() => OnConfirm(null).OnCancel(null);

    protected override void OnPreClose() => Broadcast(PreClose);

    static string Caption(string key, string fallback) =>
        UIUtil.XLAT(string.IsNullOrEmpty(key) ? fallback : key, isBold: true, isUpper: true);

    MsgBoxBase Bind(string buttonPath, Callback? callback)
    {
        // A layout with one button has no cancel node; skipping it silently keeps the chained
        // calls working.
        if (Node.Find(buttonPath) is not { } button)
            return this;
        // The assignment replaces the handler before, so a button holds one callback.
        UITransEvent.Get(button).onClick = () =>
        {
            // Closing comes first because the callback may open a box of the same shape, which a
            // later pop would close.
            UIMgr.Instance.PopUI(this, UIMgr.Layer.System);
            callback?.Invoke();
        };
        return this;
    }
}
