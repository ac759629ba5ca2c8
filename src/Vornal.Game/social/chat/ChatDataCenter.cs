using Vornal.PB.Proto;

/// <summary>The chat records by channel: 0 is the kingdom's, and an alliance's has the alliance's id.</summary>
public class ChatDataCenter : Singleton<ChatDataCenter>
{
    readonly Dictionary<int, ChatQueue> allData = [];

    public IReadOnlyDictionary<int, ChatQueue> AllData => allData;

    /// <summary>Drops every record and keeps only the kingdom's channel, empty.</summary>
    public void Init()
    {
        Clear();
        _AddChannel(0);
        AppFacade.Instance.SendNotification(ChatNotifyPublic.ChatRecordsDropped);
    }

    public void Clear()
    {
        foreach (var queue in allData.Values)
            queue.Clear();
        allData.Clear();
    }

    public void _AddChannel(int channelId)
    {
        if (!allData.ContainsKey(channelId))
            allData[channelId] = new() { channelId = channelId, MaxCount = ChatMgr.Instance.GetMaxCount(channelId) };
    }

    public void RemoveChannel(int channelId) => allData.Remove(channelId);

    /// <summary>Made on first use.</summary>
    public ChatQueue GetChatQueue(int channelId)
    {
        _AddChannel(channelId);
        return allData[channelId];
    }

    public ChatQueue GetCurChatQueue() => GetChatQueue(ChatMgr.Instance.CurChannelId);

    /// <summary>Appends a record; while the chat window is closed the oldest make room.</summary>
    public void AddLastOne(int channelId, ChatPack x) =>
        GetChatQueue(channelId).AddLastOne(new() { packData = x }, bRemove: !ChatMgr.Instance.IsOpenUI);

    public void AddFirstOne(int channelId, ChatPack x) =>
        GetChatQueue(channelId).AddFirstOne(new() { packData = x }, bRemove: !ChatMgr.Instance.IsOpenUI);

    public void ChannelListInit(IEnumerable<ChannelInfo> list)
    {
        foreach (var entry in list)
            _AddChannel(entry.id);
    }

    public void CutExtraRecord()
    {
        foreach (var queue in allData.Values)
            queue.CutExtraRecord();
    }
}
