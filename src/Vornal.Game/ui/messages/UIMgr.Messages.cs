public partial class UIMgr
{
    /// <summary>
    /// Shows a text that is localised already; the buttons' captions are keys. If a box of the same shape is open it is
    /// reused, with the callbacks that the new caller does not replace.
    /// </summary>
    public MsgBoxBase? MsgBox(string msg, byte boxType = MB.COMMON, string strConfirm = "", string strCancel = "")
    {
        var box = Checked(SetMsg(msg, boxType, strConfirm, strCancel, bTitle: false));
        if (box != null && msg == UIUtil.XLAT(GoldShortText))
            GoldShortage.Current?.Invoke();
        return box;
    }

    /// <summary>The text that a payment beyond the gold held shows.</summary>
    const string GoldShortText = "AltarText10";

    /// <summary>
    /// What a box without title that says the gold falls short reports, as a charge that the player was led to. The
    /// titled form reports nothing.
    /// </summary>
    public static readonly Hook<Action> GoldShortage = new();

    /// <summary>The same with a title.</summary>
    public MsgBoxBase? MsgBox(
        string msg,
        string title,
        byte boxType = MB.COMMON,
        string strConfirm = "",
        string strCancel = ""
    )
    {
        var box = Checked(SetMsg(msg, boxType, strConfirm, strCancel, bTitle: true));
        box?.SetTitle(title);
        return box;
    }

    /// <summary>Shows a line that rises and fades by itself.</summary>
    public void Toast(string msg) =>
        (Cached(UIFramePath.ToastPath) as Toast ?? PushUI<Toast>(UIFramePath.ToastPath, Layer.System))?.ShowToastLabel(
            msg
        );

    static MsgBoxBase? Checked(MsgBoxBase? box) => box ?? NoBox("UIMgr MsgBox() title msgBox is null!");

    static MsgBoxBase? NoBox(string error)
    {
        Debuger.LogError(error);
        return null;
    }

    static string BoxPath(bool hasTitle, bool hasCancel) =>
        (hasTitle, hasCancel) switch
        {
            (true, true) => UIFramePath.MsgBoxPathTitleTwoButton,
            (true, false) => UIFramePath.MsgBoxPathTitle,
            (false, true) => UIFramePath.MsgBoxPathNoTitleTwoButton,
            (false, false) => UIFramePath.MsgBoxPathNoTitle,
        };

    MsgBoxBase? SetMsg(string msg, byte boxType, string strConfirm, string strCancel, bool bTitle)
    {
        bool Has(byte flag) => (boxType & flag) != 0;

        if (!Has(MB.CONFIRM) || PushUI<MsgBoxBase>(BoxPath(bTitle, Has(MB.CANCEL)), Layer.System) is not { } box)
            return NoBox("UIMgr MsgBox() msgBox is null!");
        // Toasts that are rising stay readable over the box, which they leave clear.
        if (Cached(UIFramePath.ToastPath) is Toast toasts)
            Top(toasts, Layer.System);
        box.SetMsg(msg);
        box.SetConfirmLabel(strConfirm);
        if (Has(MB.CANCEL))
            box.SetCancelLabel(strCancel);

        if (box.AddBlurObj() is not { } backdrop)
            return NoBox("UIMgr SetMsg() blurBgObj is null!");
        if (backdrop.Get<HitArea>() is not { } hitArea)
            return NoBox("UIMgr SetMsg() boxCollider is null!");
        if (Has(MB.NONMODAL))
            hitArea.Enabled = false;
        if (Has(MB.CLICKOUTCLOSE))
            UITransEvent.Get(backdrop).onClick = () => PopUI(box, Layer.System);
        return box;
    }
}
