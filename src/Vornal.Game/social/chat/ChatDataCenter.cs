using Vornal.PB.Proto;

/// <summary>The chat records by channel: 0 is the kingdom's, and an alliance's has the alliance's id.</summary>
public class ChatDataCenter : Singleton<ChatDataCenter>
{
    /// <summary>
    /// The most records that a channel holds while the chat window is open, twice what it keeps while the window is
    /// closed: a flood of messages would otherwise be held whole. Beyond it the oldest go as new ones come, and older
    /// history is put in front only while there is room.
    /// </summary>
    public const int MostWhileOpen = 1_000;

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

    /// <summary>Appends a record; the oldest make room, for the window's bound while it is open.</summary>
    public void AddLastOne(int channelId, ChatPack x)
    {
        var (queue, open) = (GetChatQueue(channelId), ChatMgr.Instance.IsOpenUI);
        queue.AddLastOne(new() { packData = x }, bRemove: !open);
        if (open)
            queue.KeepAtMost(MostWhileOpen);
    }

    /// <summary>Puts an older record in front; while the window is open, only while the channel has room for it.</summary>
    public void AddFirstOne(int channelId, ChatPack x)
    {
        var (queue, open) = (GetChatQueue(channelId), ChatMgr.Instance.IsOpenUI);
        if (!open || queue.GetLength() < MostWhileOpen)
            queue.AddFirstOne(new() { packData = x }, bRemove: !open);
    }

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
