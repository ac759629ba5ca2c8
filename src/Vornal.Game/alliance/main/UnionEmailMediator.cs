/// <summary>Opens the choice of which ranks an alliance mail goes to.</summary>
public class UnionEmailMediator()
    : WindowMediator<UnionEmailMediator, UnionEmailPopup>(GameDefine.UIPathDefine.UnionEmailPopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.OPEN_UNION_EMIAL_POPUP] = _ => OpenWnd() };

    /// <summary>The groups look locked while the game has no mail writer to take them.</summary>
    void OpenWnd() =>
        Open(popup => popup.ShowLocked(NotOpenMediator.LeadsNowhere(MailNotifyPublic.ShowUnionMailWriteWindow)));
}
