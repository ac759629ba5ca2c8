/// <summary>The notification names of the chat.</summary>
public static class ChatNotifyPublic
{
    public const string NetPushNewMessage = "NetPushNewMessage";
    public const string ChatBriefViewRecvMsg = "ChatBriefViewRecvMsg";
    public const string MainUIRecvChatMsg = "MainUIRecvChatMsg";
    public const string ChatMainRecvMsg = "ChatMainRecvMsg";
    public const string OpenChatMainWindow = "OpenChatMainWindow";
}
