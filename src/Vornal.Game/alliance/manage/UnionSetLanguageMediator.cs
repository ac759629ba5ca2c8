/// <summary>Changes the alliance's language.</summary>
public class UnionSetLanguageMediator()
    : WindowMediator<UnionSetLanguageMediator, UnionSetLanguagePopup>(GameDefine.UIPathDefine.UnionSetLanguagePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SETLANGUAGE_POPUP] = _ => OpenUnionSetLanguagePopup() };

    public void OpenUnionSetLanguagePopup() =>
        (View ?? Open())?.SetView(UnionDataMgr.Instance.BasicData.info?.lang ?? -1);

    public void OnCheckedLanguageResp()
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("UpdateLanguageSuccess"));
        ActiveColse();
    }

    /// <summary>Closes the popup, and says nothing when it is not open.</summary>
    public void ActiveColse() => CloseIfOpen();
}
