/// <summary>
/// Opens a notice that the tables word. A second notice while the window is open becomes the one that its controls act
/// on, and the window goes on showing the first.
/// </summary>
public class MailParamsReportMediator()
    : MailSubMediatorBase<MailParamsReportMediator, MailParamsReportWnd>(GameDefine.UIPathDefine.MailParamsReportPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailParasReportWindow] = n => n.Receive<MailBase>(OpenSubWindow) };

    protected override void OpenSubWindow(MailBase? vo)
    {
        if (vo == null)
            return;
        var isOpen = View != null;
        curVO = vo;
        if (!isOpen)
            base.OpenSubWindow(vo);
    }
}
