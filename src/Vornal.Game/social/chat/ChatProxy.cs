using Vornal.PB.Proto;

/// <summary>
/// The chat's traffic. A message that the player sends is shown once the server pushes it back, never added here.
/// History and messages go to the current channel.
/// </summary>
public class ChatProxy : BaseProxy<ChatProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<GetChatChannelReq, GetChatChannelResp>(HandleGetChatChannelResp);
        AddMapping<GetChannelUsersReq, GetChannelUsersResp>(HandleGetChannelUsersResp);
        AddMapping<EnterChannelReq, EnterChannelResp>(HandleEnterChannelResp);
        AddMapping<QuitChannelReq, QuitChannelResp>(HandleQuitChannelResp);
        AddMapping<SendChatReq, SendChatResp>(HandleSendChatResp);
        AddMapping<ChannelHistoryReq, ChannelHistoryResp>(HandleChannelHistoryResp);
        AddPushListen<ChatMessagePush>(HandleChatMessagePush);
    }

    /// <summary>Asks for a page of the current channel. The indexes count back from the newest message, 0, both included.</summary>
    public void Send_ChannelHistoryReq(int startIndex, int endIndex) =>
        SendRequest(
            new ChannelHistoryReq
            {
                id = ChatMgr.Instance.CurChannelId,
                sindex = startIndex,
                eindex = endIndex,
            }
        );

    public void Send_SendChatReq(string content, int type) =>
        SendRequest(
            new SendChatReq
            {
                id = ChatMgr.Instance.CurChannelId,
                type = type,
                message = content,
            }
        );

    public void Send_GetChatChannelReq() => SendRequest(new GetChatChannelReq());

    public void Send_GetChannelUsersReq(int id) => SendRequest(new GetChannelUsersReq { id = id });

    public void Send_EnterChannelReq(int id) => SendRequest(new EnterChannelReq { id = id });

    public void Send_QuitChannelReq(int id) => SendRequest(new QuitChannelReq { id = id });

    public void HandleChannelHistoryResp(ChannelHistoryResp resp)
    {
        if (resp.chatpacks.Count > 0)
        {
            ChatMediator.Instance.OnRecordResp(resp);
            return;
        }
        ChatDataCenter.Instance.GetChatQueue(resp.id).IsAllRequested = true;
        SendNotification(ChatNotifyPublic.ChatHistoryArrived, new ChatHistoryRefresh(resp.id, 0, IsFirstPage: false));
    }

    static void HandleEnterChannelResp(EnterChannelResp resp) { }

    static void HandleQuitChannelResp(QuitChannelResp resp) { }

    /// <summary>The message itself comes back in a push, as everyone's does.</summary>
    static void HandleSendChatResp(SendChatResp resp) { }

    void HandleChatMessagePush(ChatMessagePush push) =>
        SendNotification(ChatNotifyPublic.NetPushNewMessage, push.packs);

    void HandleGetChatChannelResp(GetChatChannelResp resp) =>
        SendNotification(ChatNotifyPublic.NetChannelListInit, resp.my_channel_list);

    void HandleGetChannelUsersResp(GetChannelUsersResp resp) =>
        SendNotification(ChatNotifyPublic.NetChannerMemberResp, resp);
}
