/*
 * Opens the declaration popup with the current text and sends an edited one as the BUGLE
 * attribute. A notification while the popup is open sets the text again. The window closes in
 * OnSaveBtnResp, not when the request is sent.
 */
using Vornal.PB.Proto;

/// <summary>Changes the alliance's declaration.</summary>
public class UnionSetDeclarationMediator()
    : WindowMediator<UnionSetDeclarationMediator, UnionSetDeclarationPopup>(
        GameDefine.UIPathDefine.UnionSetDeclarationPopup
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETDECLARATION_POPUP] = _ => OpenUnionSetDeclarationPopup() };

    /// <summary>
    /// A missing info or declaration is shown as an empty text.
    /// </summary>
    public void OpenUnionSetDeclarationPopup() =>
        (View ?? Open())?.SetView(UnionDataMgr.Instance.BasicData.info?.bugle ?? "");

    public void OnSaveBtn(string newDeclaration)
    {
        // Trimmed first, so that the limit is checked on the same text that is sent.
        var text = newDeclaration.Trim();
        if (UnionTextRules.CanSend(text, UnionSetDeclarationPopup.MaxLength))
            UnionProxy.Instance.SendUnionAttrModifyReq(UnionAttrType.BUGLE, text);
    }

    public void OnSaveBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("RevisionUnionDeclarationSuccess"));
        ActiveClose();
    }

    protected override void AddEvent(UnionSetDeclarationPopup window) =>
        window.AddListener<string>(UnionSetDeclarationPopup.saveBtn, OnSaveBtn);
}
