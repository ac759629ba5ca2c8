/*
 * Opens the announcement popup on its notification and turns the popup's save broadcast into a
 * request to change the ANNOUNCEMENT attribute. Saving leaves the window open. OnSaveBtnResp is
 * the step that toasts the success and closes it.
 */
using Vornal.PB.Proto;

/// <summary>Changes the alliance's announcement.</summary>
public class UnionSetAnnouncementMediator()
    : WindowMediator<UnionSetAnnouncementMediator, UnionSetAnnouncementPopup>(
        GameDefine.UIPathDefine.UnionSetAnnouncementPopup
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETANNOUNCEMENT_POPUP] = _ => OpenUnionSetAnnouncementPopup() };

    public void OpenUnionSetAnnouncementPopup()
    {
        if (View == null)
            Open();
    }

    public void OnSaveBtn(string newAnnouncement)
    {
        // Trimmed before the check, so the text that CanSend judges is exactly the text that is
        // sent; a refused text sends nothing.
        var text = newAnnouncement.Trim();
        if (UnionTextRules.CanSend(text, UnionSetAnnouncementPopup.MaxLength))
            UnionProxy.Instance.SendUnionAttrModifyReq(UnionAttrType.ANNOUNCEMENT, text);
    }

    public void OnSaveBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("AmendmentUnionNoticeSuccess"));
        ActiveClose();
    }

    protected override void AddEvent(UnionSetAnnouncementPopup window) =>
        window.AddListener<string>(UnionSetAnnouncementPopup.save, OnSaveBtn);
}
