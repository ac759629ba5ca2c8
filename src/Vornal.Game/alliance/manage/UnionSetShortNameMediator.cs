/*
 * Opens the abbreviation popup with the current short name, sends what the popup's OK event brings
 * if its length passes, and on the saved response shows a toast before closing.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Changes the alliance's abbreviation.</summary>
public class UnionSetShortNameMediator()
    : WindowMediator<UnionSetShortNameMediator, UnionSetShortNamePopup>(GameDefine.UIPathDefine.UnionSetShortNamePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETSHORTNAME_POPUP] = _ => OpenWindow() };

    /// <summary>
    /// A popup that is already there is filled again rather than opened twice; if Open yields none,
    /// nothing happens.
    /// </summary>
    public void OpenWindow() => (View ?? Open())?.SetView(UnionDataMgr.Instance.BasicData.info?.short_name ?? "");

    /// <summary>Sent as typed, without trimming, when it has one to three characters.</summary>
    public void OnOkBtn(string newShortName)
    {
        // Other lengths are dropped without a message: "" and "ABCD" send nothing, "A" and "ABC"
        // are sent.
        if (newShortName.Length is >= 1 and <= UnionSetShortNamePopup.Length)
            UnionProxy.Instance.SendUnionAttrModifyReq(UnionAttrType.SHORTNAME, newShortName);
    }

    public void OnSaveBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("ModifyUnionAbbreviationSuccess"));
        ActiveClose();
    }

    public static int GetSetShortNameGold() => TableDataMgr.GetTable<ArgsTable>().GetNumber("ModifyGuildAbbreviation");

    protected override void AddEvent(UnionSetShortNamePopup window) =>
        window.AddListener<string>(UnionRenamePopup.okBtn, OnOkBtn);
}
