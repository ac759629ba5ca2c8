using Vornal.PB.Proto;

/// <summary>Changes the alliance's flag to the one that the carousel shows.</summary>
public class UnionSetFlagMediator()
    : WindowMediator<UnionSetFlagMediator, UnionSetFlagPopup>(GameDefine.UIPathDefine.UnionSetFlagPopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETFLAG_POPUP] = _ => OpenWindow() };

    public void OpenWindow()
    {
        if (View == null)
            Open();
    }

    /// <summary>The flag's number is the last two characters of its sprite, "01" to "04".</summary>
    public void OnConfirm(string flagName)
    {
        if (flagName.Length >= 2)
            UnionProxy.Instance.SendUnionAttrModifyReq(UnionAttrType.FLAG, flagName[^2..]);
    }

    public void OnOkBtnResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("ModifyFlagSuccess"));
        ActiveClose();
    }

    protected override void AddEvent(UnionSetFlagPopup window) =>
        window.AddListener<string>(UnionSetFlagPopup.OnConfirm, OnConfirm);
}
