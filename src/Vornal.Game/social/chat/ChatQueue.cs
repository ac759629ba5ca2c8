/// <summary>The records of one channel, oldest first.</summary>
public class ChatQueue
{
    readonly LinkedList<ChatVO> queue = [];

    public int MaxCount { get; set; }
    public int channelId { get; set; }

    /// <summary>Whether the server has nothing older.</summary>
    public bool IsAllRequested { get; set; }

    /// <summary>True until a page of history has been stored.</summary>
    public bool IsFirstReq { get; set; } = true;

    /// <param name="bRemove">Whether the oldest records make room.</param>
    public void AddLastOne(ChatVO vo, bool bRemove)
    {
        while (bRemove && queue.Count > 0 && queue.Count >= MaxCount)
            queue.RemoveFirst();
        IsAllRequested &= !bRemove;
        queue.AddLast(vo);
    }

    /// <param name="bRemove">Whether the newest records make room.</param>
    public void AddFirstOne(ChatVO vo, bool bRemove)
    {
        while (bRemove && queue.Count > 0 && queue.Count >= MaxCount)
            queue.RemoveLast();
        queue.AddFirst(vo);
    }

    public ChatVO? GetLast() => queue.Last?.Value;
}
