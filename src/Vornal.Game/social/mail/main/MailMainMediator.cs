/// <summary>Opens the mail categories, and sends the changed marks when they close.</summary>
public class MailMainMediator()
    : WindowMediator<MailMainMediator, MailMainWindow>(GameDefine.UIPathDefine.MailMainPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.OpenMailMain] = _ => OpenWnd() };

    void OpenWnd()
    {
        if (View != null)
            return;
        Open();
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        MailMgr.Instance.DecideChangeMarkes();
    }
}
