using Vornal.PB.Proto;

/// <summary>The server traffic of the chat.</summary>
public class ChatProxy : BaseProxy<ChatProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<ChannelHistoryReq, ChannelHistoryResp>(HandleChannelHistoryResp);
        AddPushListen<ChatMessagePush>(HandleChatMessagePush);
    }

    /// <summary>Asks for a page of the current channel. The indexes count back from the newest message, 0.</summary>
    public void Send_ChannelHistoryReq(int startIndex, int endIndex) =>
        SendRequest(
            new ChannelHistoryReq
            {
                id = ChatMgr.Instance.CurChannelId,
                sindex = startIndex,
                eindex = endIndex,
            }
        );

    static void HandleChannelHistoryResp(ChannelHistoryResp resp)
    {
        if (resp.chatpacks.Count > 0)
            ChatMediator.Instance.OnRecordResp(resp);
        else
            ChatDataCenter.Instance.GetChatQueue(resp.id).IsAllRequested = true;
    }

    void HandleChatMessagePush(ChatMessagePush push) =>
        SendNotification(ChatNotifyPublic.NetPushNewMessage, push.packs);
}
