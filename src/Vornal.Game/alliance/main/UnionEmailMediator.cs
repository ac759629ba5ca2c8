/// <summary>Opens the choice of which ranks an alliance mail goes to.</summary>
public class UnionEmailMediator()
    : WindowMediator<UnionEmailMediator, UnionEmailPopup>(GameDefine.UIPathDefine.UnionEmailPopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.OPEN_UNION_EMIAL_POPUP] = _ => OpenWnd() };

    void OpenWnd() => Open();
}
