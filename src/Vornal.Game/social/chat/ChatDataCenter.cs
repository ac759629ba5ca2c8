using Vornal.PB.Proto;

/// <summary>The chat records by channel: 0 is the kingdom's, and an alliance's has the alliance's id.</summary>
public class ChatDataCenter : Singleton<ChatDataCenter>
{
    readonly Dictionary<int, ChatQueue> allData = [];

    public void Init() => allData.Clear();

    /// <summary>Made on first use.</summary>
    public ChatQueue GetChatQueue(int channelId) =>
        allData.GetValueOrDefault(channelId)
        ?? (allData[channelId] = new() { channelId = channelId, MaxCount = ChatMgr.Instance.GetMaxCount(channelId) });

    public ChatQueue GetCurChatQueue() => GetChatQueue(ChatMgr.Instance.CurChannelId);

    public void AddLastOne(int channelId, ChatPack x) =>
        GetChatQueue(channelId).AddLastOne(new() { packData = x }, bRemove: true);

    public void AddFirstOne(int channelId, ChatPack x) =>
        GetChatQueue(channelId).AddFirstOne(new() { packData = x }, bRemove: true);
}
