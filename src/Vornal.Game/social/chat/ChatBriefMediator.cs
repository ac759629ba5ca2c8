/// <summary>Hands the newest record of the current channel to the main screen.</summary>
public class ChatBriefMediator : BaseMediator<ChatBriefMediator, ChatBriefView>
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ChatNotifyPublic.ChatBriefViewRecvMsg] = _ =>
            {
                if (ChatDataCenter.Instance.GetCurChatQueue().GetLast() is { } newest)
                    SendNotification(ChatNotifyPublic.MainUIRecvChatMsg, newest);
            },
        };
}
