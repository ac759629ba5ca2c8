/// <summary>Hands the newest record of the current channel to the main screen.</summary>
public class ChatBriefMediator : BaseMediator<ChatBriefMediator, Component>
{
    public override IList<string> ListNotificationInterests() => [ChatNotifyPublic.ChatBriefViewRecvMsg];

    public override void HandleNotification(INotification notification)
    {
        if (ChatDataCenter.Instance.GetCurChatQueue().GetLast() is { } newest)
            SendNotification(ChatNotifyPublic.MainUIRecvChatMsg, newest);
    }
}
