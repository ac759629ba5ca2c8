/// <summary>Opens a lord's letter, and answers it through the writer, addressed to the one who wrote it.</summary>
public class MailPlayerDialogMediator()
    : MailSubMediatorBase<MailPlayerDialogMediator, MailPlayerDialogWindow>(
        GameDefine.UIPathDefine.MailPlayerDialogPanel
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MailNotifyPublic.ShowMailPlayerDialogWindow] = n => n.Receive<MailBase>(OpenSubWindow) };

    protected override void AddEvent(MailPlayerDialogWindow window)
    {
        base.AddEvent(window);
        window.AddListener(MailPlayerDialogWindow.replyBtn, OnReply);
    }

    void OnReply()
    {
        if (curVO?.mail is { } mail)
            SendNotification(MailNotifyPublic.ShowMailWriteWindow, new[] { mail.from_user });
    }
}
