/// <summary>Opens a mail of the realm's, and claims what came with it.</summary>
public class MailResSupportMediator()
    : MailSubMediatorBase<MailResSupportMediator, MailResSupportWnd>(GameDefine.UIPathDefine.MailResSupportPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MailNotifyPublic.ShowMailResSupportWindow] = n => n.Receive<MailBase>(OpenSubWindow),
            [MailNotifyPublic.AttachmentsClaimed] = _ => ShowClaimed(),
        };

    protected override void AddEvent(MailResSupportWnd window)
    {
        base.AddEvent(window);
        // Only the mails that the store still holds: a new connection makes it forget those shown before, and a claim
        // of one would be read on the server and stay unread in the counts.
        window.AddListener<List<int>>(
            MailResSupportWnd.RecBtn,
            ids =>
                MailProxy.Instance.SendReceiveAttachmentReq([
                    .. ids.Where(id => MailDataCenter.Instance.FindMail(id) != null),
                ])
        );
    }

    void ShowClaimed()
    {
        if (View != null && curVO != null)
            View.ShowRecButton(curVO);
    }
}
