/// <summary>The notification names of the chat.</summary>
public static class ChatNotifyPublic
{
    /// <summary>A List&lt;ChatPack&gt; that the server pushed.</summary>
    public const string NetPushNewMessage = "NetPushNewMessage";

    /// <summary>A List&lt;ChannelInfo&gt;.</summary>
    public const string NetChannelListInit = "NetChannelListInit";

    /// <summary>A GetChannelUsersResp.</summary>
    public const string NetChannerMemberResp = "NetChannerMemberResp";

    /// <summary>No body: a record of the current channel arrived, or the tab changed.</summary>
    public const string ChatBriefViewRecvMsg = "ChatBriefViewRecvMsg";

    /// <summary>A ChatVO, the newest of the current channel, for the main screen's line.</summary>
    public const string MainUIRecvChatMsg = "MainUIRecvChatMsg";

    /// <summary>An int, the channel of a record that arrived.</summary>
    public const string ChatMainRecvMsg = "ChatMainRecvMsg";

    /// <summary>
    /// A <see cref="ChatHistoryRefresh"/>: a page of history was stored, and an open chat list is drawn from its newest
    /// end (the first page) or keeps its place above the records that came in front.
    /// </summary>
    public const string ChatHistoryArrived = "ChatHistoryArrived";

    /// <summary>
    /// No body: every channel's records were dropped, as at each game connection, and an open chat list forgets its rows
    /// until the first page of history comes.
    /// </summary>
    public const string ChatRecordsDropped = "ChatRecordsDropped";

    /// <summary>No body: a record's translation was switched, and the open chat list is laid out again.</summary>
    public const string ChatTranslateSwitch = "ChatTranslateSwitch";

    public const string OpenChatMainWindow = "OpenChatMainWindow";
    public const string CloseChatExtendWindow = "CloseChatExtendWindow";

    /// <summary>A <see cref="ChatBubbleMenu"/>: the record, where its menu points and whether the menu opens above the bubble.</summary>
    public const string OpenChatFuncBtnsWindow = "OpenChatFuncBtnsWindow";

    /// <summary>A string that the face picker adds to the input.</summary>
    public const string AppendInputText = "AppendInputText";

    public const string SetCopyText = "SetCopyText";

    /// <summary>A Mail: the report to share in the current channel.</summary>
    public const string ShareFightReport = "ShareFightReport";

    /// <summary>A Vector2, the tile to share in the current channel.</summary>
    public const string SharePos = "SharePos";

    public const string NomoreChatRecord = "NomoreChatRecord";
    public const string OpenChatExtendWindow = "OpenChatExtendWindow";
    public const string OnChatFaceClick = "OnChatFaceClick";
    public const string ClearInputText = "ClearInputText";
}
