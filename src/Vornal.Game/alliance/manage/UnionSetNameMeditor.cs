/*
 * Opens the rename popup with the current name and sends the new one as the NAME attribute.
 * OnOkBtn is reached through the broadcast that UnionRenamePopup makes once the price has been
 * agreed to. OnOkBtnResp toasts and closes the window.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Renames the alliance.</summary>
public class UnionSetNameMeditor()
    : WindowMediator<UnionSetNameMeditor, UnionSetNamePopup>(GameDefine.UIPathDefine.UnionSetNamePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETNAME_POPUP] = _ => OpenWindow() };

    public void OpenWindow() => (View ?? Open())?.SetView(UnionDataMgr.Instance.BasicData.info?.name ?? "");

    public void OnOkBtn(string newName)
    {
        // The length is checked again after trimming, so a name of two letters and a blank counts
        // as 2 and is not sent.
        var name = newName.Trim();
        if (name.Length is >= UnionSetNamePopup.MinLength and <= UnionSetNamePopup.MaxLength)
            UnionProxy.Instance.SendUnionAttrModifyReq(UnionAttrType.NAME, name);
    }

    public void OnOkBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("ModifyUnionNameSuccess"));
        ActiveClose();
    }

    public static int GetSetNameGold() => TableDataMgr.GetTable<ArgsTable>().GetNumber("ModifyGuildName");

    protected override void AddEvent(UnionSetNamePopup window) =>
        window.AddListener<string>(UnionRenamePopup.okBtn, OnOkBtn);
}
