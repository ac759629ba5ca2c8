using Vornal.PB.Proto;

/// <summary>The server traffic of the mailbox.</summary>
public class MailProxy : BaseProxy<MailProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<QueryRemindReq, QueryRemindResp>(HandleQueryRemindResp);
        AddPushListen<NotificationNewMail>(HandleNewMailNotifyPush);
    }

    public void SendQueryRemindReq() => SendRequest(new QueryRemindReq());

    static void HandleQueryRemindResp(QueryRemindResp resp) => MailDataCenter.Instance.NetInitUnread(resp.remind);

    void HandleNewMailNotifyPush(NotificationNewMail push)
    {
        if (push.mail_envelope is not { } mail)
            return;
        MailDataCenter.Instance.NetNewMail(mail);
        SendNotification(NotifyPublic.NEW_MAIL_TIPS, mail);
    }
}
