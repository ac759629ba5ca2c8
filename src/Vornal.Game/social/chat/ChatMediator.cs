using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Stores the chat records that arrive, tells those who show them, and shares places and reports.</summary>
public class ChatMediator : BaseMediator<ChatMediator, Component>
{
    static ChatDataCenter Records => ChatDataCenter.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ChatNotifyPublic.NetPushNewMessage] = n => n.Receive<List<ChatPack>>(Handle_NetPushNewMessage),
            [ChatNotifyPublic.NetChannelListInit] = n => n.Receive<List<ChannelInfo>>(Records.ChannelListInit),
            [ChatNotifyPublic.NetChannerMemberResp] = n =>
                n.Receive<GetChannelUsersResp>(resp =>
                    Debuger.Log(
                        "\t===id->"
                            + resp.id.ToString(CultureInfo.InvariantCulture)
                            + "num->"
                            + resp.players.Count.ToString(CultureInfo.InvariantCulture)
                    )
                ),
            [ChatNotifyPublic.ShareFightReport] = n => n.Receive<Mail?>(Handle_ShareFightReport),
            [ChatNotifyPublic.SharePos] = n => n.Receive<Vector2>(Handle_SharePos),
        };

    /// <summary>
    /// Stores a page of history, which comes oldest first. The channel's first page takes the place of what was
    /// pushed before it, since it holds those very records; a later page goes in front of what is held, as far as the
    /// channel has room. The list is told how many records went in front, by which its rows are numbered.
    /// </summary>
    public void OnRecordResp(ChannelHistoryResp resp)
    {
        if (resp.chatpacks.Count == 0)
            return;
        var queue = Records.GetChatQueue(resp.id);
        var isFirst = queue.IsFirstReq;
        if (isFirst)
            queue.Empty();
        var held = queue.GetLength();
        foreach (var pack in Enumerable.Reverse(resp.chatpacks))
            if (!ChatMgr.Instance.IsPlayerIgnored(pack.pid))
                AddFirstOne(resp.id, pack);
        queue.IsFirstReq = false;
        SendNotification(
            ChatNotifyPublic.ChatHistoryArrived,
            new ChatHistoryRefresh(resp.id, queue.GetLength() - held, isFirst)
        );
    }

    public void AddFirstOne(int channelId, ChatPack x) => Records.AddFirstOne(channelId, x);

    /// <summary>The chat rows call it after a record's translation was switched.</summary>
    public void OnTranslateSwitch() => SendNotification(ChatNotifyPublic.ChatTranslateSwitch);

    static void Handle_NetChannelListInit(List<ChannelInfo> list) => Records.ChannelListInit(list);

    static void Handle_NetChannerMemberResp(GetChannelUsersResp resp) =>
        Debuger.Log(
            "\t===id->"
                + resp.id.ToString(CultureInfo.InvariantCulture)
                + "num->"
                + resp.players.Count.ToString(CultureInfo.InvariantCulture)
        );

    void Handle_NetPushNewMessage(List<ChatPack> packs)
    {
        foreach (var pack in packs)
            if (!ChatMgr.Instance.IsPlayerIgnored(pack.pid))
                AddLastOne(pack);
    }

    void AddLastOne(ChatPack x)
    {
        Records.AddLastOne(x.id, x);
        if (x.id == ChatMgr.Instance.CurChannelId)
            SendNotification(ChatNotifyPublic.ChatBriefViewRecvMsg);
        SendNotification(ChatNotifyPublic.ChatMainRecvMsg, x.id);
    }

    /// <summary>Tells the current channel what stands at a tile, and where.</summary>
    void Handle_SharePos(Vector2 tile)
    {
        var place = MapDataUtil.HandlePosInfo(tile);
        var at = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", tile.X, tile.Y);
        var message = MailDataCenter.Fill(UIUtil.XLAT("ShareCoordinates"), place, at);
        ChatProxy.Instance.Send_SendChatReq(message, (int)ChatMessageTextType.SharePos);
        UIMgr.Instance.Toast(UIUtil.XLAT("Share_Complete_Tips"));
    }

    static void Handle_ShareFightReport(Mail? mail)
    {
        if (mail != null)
            ChatProxy.Instance.Send_SendChatReq(ChatMgr.MailToBase64(mail), (int)ChatMessageTextType.ShareMail);
    }
}
