using System.Globalization;
using Vornal.PB.Proto;

/// <summary>
/// The mailbox's traffic. Each answer is applied to the category that holds its mails, so that it counts also when
/// the list has closed or shows another. Attachments count as collected only once the server has handed them over.
/// </summary>
public class MailProxy : BaseProxy<MailProxy>
{
    /// <summary>The ids of the last mark request, whose answer names only those that failed.</summary>
    List<int> sentMarks = [];

    static MailDataCenter Store => MailDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<QueryRemindReq, QueryRemindResp>(HandleQueryRemindResp);
        AddMapping<FetchMailReq, FetchMailResp>(HandleFetchMailResp);
        AddMapping<DeleteMailReq, DeleteMailResp>(HandleDeleteMailResp);
        AddMapping<ReadMailReq, ReadMailResp>(HandleReadMailResp);
        AddMapping<ReceiveAttachmentReq, ReceiveAttachmentResp>(HandleRecvAttachmentResp);
        AddMapping<PlayerMailReq, PlayerMailResp>(HandleChatResp);
        AddMapping<SendUnionMailReq, SendUnionMailResp>(HandleSendUnionEmailResp);
        AddMapping<SendChangeMarkReq, SendChangeMarkResp>(HandleSendChangeMarkResp);
        AddPushListen<NotificationEvent>(HandleMailNotifyPush);
        AddPushListen<NotificationNewMail>(HandleNewMailNotifyPush);
    }

    public void SendQueryRemindReq() => SendRequest(new QueryRemindReq());

    /// <param name="clientCount">The mails held of the category: 0 for its first page.</param>
    public void SendFetchMailReq(int type, int clientCount) =>
        SendRequest(new FetchMailReq { type = type, client_count = clientCount });

    public void SendReadMailReq(IReadOnlyCollection<int> mail_ids)
    {
        if (mail_ids.Count > 0)
            SendRequest(With(new ReadMailReq(), request => request.mail_ids.AddRange(mail_ids)));
    }

    public void SendReceiveAttachmentReq(IReadOnlyCollection<int> mail_ids)
    {
        if (mail_ids.Count > 0)
            SendRequest(With(new ReceiveAttachmentReq(), request => request.mail_ids.AddRange(mail_ids)));
    }

    /// <param name="clientCount">The mails held of the category shown, so that the server sends those that move up.</param>
    public void SendDeleteMailReq(IReadOnlyCollection<int> mail_ids, int clientCount)
    {
        if (mail_ids.Count > 0)
            SendRequest(
                With(new DeleteMailReq { client_count = clientCount }, request => request.mail_ids.AddRange(mail_ids))
            );
    }

    /// <summary>Turns the mark of each named mail over.</summary>
    public void SendChangeMarkedReq(IReadOnlyCollection<int> mail_ids)
    {
        if (mail_ids.Count == 0)
            return;
        sentMarks = [.. mail_ids];
        SendRequest(With(new SendChangeMarkReq(), request => request.mail_ids.AddRange(mail_ids)));
    }

    /// <summary>Sends a mail to players by name; the names are those that the writer split, none of them empty.</summary>
    public void SendSendChatReq(IEnumerable<string> names, string message) =>
        SendRequest(
            With(
                new PlayerMailReq { message = message },
                request => request.names.AddRange(names.Where(name => name.Length > 0))
            )
        );

    /// <param name="postId">The lowest rank that gets the mail.</param>
    public void SendSendUnionEmailReq(int postId, string content) =>
        SendRequest(new SendUnionMailReq { post_id = postId, content = content });

    static T With<T>(T request, Action<T> fill)
    {
        fill(request);
        return request;
    }

    public static void HandleQueryRemindResp(QueryRemindResp resp) => Store.NetInitUnread(resp.remind);

    public void HandleFetchMailResp(FetchMailResp resp)
    {
        var hadPage = Store.NetInitMails(resp);
        SendNotification(MailNotifyPublic.RefreshMailEntry, new MailListRefresh(resp.type, hadPage));
    }

    public void HandleNewMailNotifyPush(NotificationNewMail push)
    {
        if (push.mail_envelope is not { } mail)
            return;
        Store.NetNewMail(mail);
        SendNotification(NotifyPublic.NEW_MAIL_TIPS, mail);
        SendNotification(MailNotifyPublic.RefreshMailEntry, new MailListRefresh(mail.type, KeepPosition: false));
        ThirdSDKDataMgr.EventMgr.ProcessEventByMail(mail);
    }

    static void HandleMailNotifyPush(NotificationEvent push) { }

    public void HandleDeleteMailResp(DeleteMailResp resp)
    {
        if (resp.mail_ids.Count == 0)
            return;
        var categories = resp
            .mail_ids.Select(id => Store.FindMail(id)?.mail?.type ?? 0)
            .Concat(resp.tail_mails.Select(mail => mail.type))
            .Where(category => category != 0)
            .ToHashSet();
        Store.DeleteMail(resp.mail_ids, resp.tail_mails);
        foreach (var category in categories.Order())
            SendNotification(MailNotifyPublic.RefreshMailEntry, new MailListRefresh(category, KeepPosition: false));
    }

    public static void HandleReadMailResp(ReadMailResp resp)
    {
        if (resp.mail_ids.Count > 0)
            Store.ReadMail(MailMgr.Instance.GetCurCategory(), resp.mail_ids);
    }

    public void HandleRecvAttachmentResp(ReceiveAttachmentResp resp)
    {
        if (resp.mail_ids.Count == 0)
            return;
        Store.RecvAndReadMail(MailMgr.Instance.GetCurCategory(), resp.mail_ids);
        SendNotification(MailNotifyPublic.AttachmentsClaimed, resp.mail_ids);
        if (resp.reward?.items is { Count: > 0 } items)
            SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
    }

    /// <summary>An empty list of failed names is success.</summary>
    public void HandleChatResp(PlayerMailResp resp) =>
        SendNotification(MailNotifyPublic.NetSendPlayerMailResult, resp.failed_names.Count == 0);

    public void HandleSendUnionEmailResp(SendUnionMailResp resp) =>
        SendNotification(MailNotifyPublic.NetSendUnionMailResult, resp.num);

    /// <summary>The server's mark of every mail that was turned over is now the other, so that a later change is told right.</summary>
    public void HandleSendChangeMarkResp(SendChangeMarkResp resp)
    {
        if (resp.fail_ids.Count != 0)
            Debuger.LogError(
                "SendChangeMarkResp fail ids count != 0--the first id is----->"
                    + resp.fail_ids[0].ToString(CultureInfo.InvariantCulture)
            );
        foreach (var id in sentMarks.Except(resp.fail_ids))
            if (Store.FindMail(id) is { } entry)
            {
                entry.ServerMarked = !entry.ServerMarked;
                entry.mail!.marked = entry.ServerMarked ? 1 : 0;
            }
        sentMarks = [];
    }
}
