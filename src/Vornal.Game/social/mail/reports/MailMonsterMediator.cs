/// <summary>Opens the report of a hunt.</summary>
public class MailMonsterMediator()
    : MailSubMediatorBase<MailMonsterMediator, MailMonsterWnd>(GameDefine.UIPathDefine.MailMonsterPanel)
{
    /// <summary>
    /// The handler map is created once, on first read, and passes the notification's mail to
    /// OpenSubWindow.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMonsterReport] = n => n.Receive<MailBase>(OpenSubWindow) };
}
