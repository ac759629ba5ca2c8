/*
 * Shows the rank titles from UnionDataMgr in the popup and sends the edited ones in a single
 * request. A notification while the popup is open fills it again. OnOkBtnResp toasts and closes;
 * sending alone does not.
 */
using Vornal.PB.Proto;

/// <summary>Renames the five ranks of the alliance.</summary>
public class UnionSetAppellationMediator()
    : WindowMediator<UnionSetAppellationMediator, UnionSetAppellationPopup>(
        GameDefine.UIPathDefine.UnionSetAppellationPopup
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETAPPELLATION_POPUP] = _ => OpenWindow() };

    public void OpenWindow() => (View ?? Open())?.SetView(UnionDataMgr.Instance.UnionNormalGradeCall);

    public void OnOkBtn(List<AttrKVString> stringList)
    {
        // Trims the entries themselves, which the popup makes anew for each click, so the text in
        // its inputs stays as typed.
        foreach (var entry in stringList)
            entry.str = entry.str.Trim();
        // Spread into a new collection, because the popup clears and refills its own list on the
        // next click.
        UnionProxy.Instance.SendModifyNormalGradeNameReq([.. stringList]);
    }

    public void OnOkBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("ModifyTitleSuccess"));
        ActiveClose();
    }

    protected override void AddEvent(UnionSetAppellationPopup window) =>
        window.AddListener<List<AttrKVString>>(UnionSetAppellationPopup.ok, OnOkBtn);
}
