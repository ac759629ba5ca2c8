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
        window.AddListener<List<int>>(
            MailResSupportWnd.RecBtn,
            ids => MailProxy.Instance.SendReceiveAttachmentReq(ids)
        );
    }

    void ShowClaimed()
    {
        if (View != null && curVO != null)
            View.ShowRecButton(curVO);
    }
}
