/// <summary>Opens a battle report, and shares it in the chat.</summary>
public class MailFightReportlMediator()
    : MailSubMediatorBase<MailFightReportlMediator, MailFightReportWnd2>(GameDefine.UIPathDefine.MailFightReportPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailFightReportWindow] = n => n.Receive<MailBase>(OpenSubWindow) };

    /// <summary>The toast does not wait for the chat: the share is posted once, and the button greys.</summary>
    protected override void OnShareBtn()
    {
        if (curVO?.mail is not { } mail)
            return;
        SendNotification(ChatNotifyPublic.ShareFightReport, mail);
        UIMgr.Instance.Toast(UIUtil.XLAT("Share_Complete_Tips"));
        View?.DeActiveShareBtn();
    }
}
