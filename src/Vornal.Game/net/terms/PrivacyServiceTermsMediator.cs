/// <summary>Opens the terms of service when told 0, and else the privacy policy.</summary>
public class PrivacyServiceTermsMediator()
    : SettingMediator<PrivacyServiceTermsMediator, PrivacyServiceTermsWnd>(
        SetNotifyPublic.SHOW_PRIVACY_SERVICE_TERMS_WND,
        GameDefine.UIPathDefine.privacyServiceTermsPanel
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [OpenedBy] = n => n.Receive<int>(index => OpenWnd(window => window.UpdateView(index))) };
}
