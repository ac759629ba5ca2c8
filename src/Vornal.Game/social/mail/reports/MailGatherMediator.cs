/// <summary>Opens the report of a gathering.</summary>
public class MailGatherMediator()
    : MailSubMediatorBase<MailGatherMediator, MailGatherWnd>(GameDefine.UIPathDefine.MailGatherReportPanel)
{
    /// <summary>
    /// Built on the first read and kept in the property's backing field; the mail carried by the
    /// notification goes to OpenSubWindow.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailGatherReport] = n => n.Receive<MailBase>(OpenSubWindow) };
}
