using Vornal.PB.Proto;

/// <summary>Stores the chat records that arrive, and tells those who show them.</summary>
public class ChatMediator : BaseMediator<ChatMediator, Component>
{
    static ChatDataCenter Records => ChatDataCenter.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ChatNotifyPublic.NetPushNewMessage] = n => n.Receive<List<ChatPack>>(Handle_NetPushNewMessage),
        };

    /// <summary>Puts a page of history, which comes oldest first, in front of what is held.</summary>
    public void OnRecordResp(ChannelHistoryResp resp)
    {
        foreach (var pack in Enumerable.Reverse(resp.chatpacks))
            Records.AddFirstOne(resp.id, pack);
        Records.GetChatQueue(resp.id).IsFirstReq = false;
    }

    void Handle_NetPushNewMessage(List<ChatPack> packs) => packs.ForEach(AddLastOne);

    void AddLastOne(ChatPack x)
    {
        Records.AddLastOne(x.id, x);
        if (x.id == ChatMgr.Instance.CurChannelId)
            SendNotification(ChatNotifyPublic.ChatBriefViewRecvMsg);
        SendNotification(ChatNotifyPublic.ChatMainRecvMsg, x.id);
    }
}
