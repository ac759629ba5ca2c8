using System.Globalization;

/// <summary>The records of one channel, oldest first.</summary>
public class ChatQueue
{
    readonly LinkedList<ChatVO> queue = [];

    /// <summary>The record found last, and its index: a list asks for its neighbours next, so walks start there.</summary>
    (int Index, LinkedListNode<ChatVO>? Node) cursor;

    /// <summary>How many records stay while the chat window is closed.</summary>
    public int MaxCount { get; set; }

    public int channelId { get; set; }

    /// <summary>Whether the server has said that nothing older is left.</summary>
    public bool IsAllRequested { get; set; }

    /// <summary>True until the first page of history has been stored.</summary>
    public bool IsFirstReq { get; set; } = true;

    /// <summary>How many records have gone from the oldest end, for a list that numbers its rows from there.</summary>
    public int LetGo { get; private set; }

    /// <summary>Where script patches keep values of their own.</summary>
    public Dictionary<string, object?> LuaExtendtionDic { get; } = [];

    public ChatVO? this[int index] => GetItem(index);

    /// <param name="bRemove">Whether the oldest records make room, so that at most <see cref="MaxCount"/> remain.</param>
    public void AddLastOne(ChatVO vo, bool bRemove)
    {
        cursor = default;
        if (bRemove)
        {
            while (queue.Count > 0 && queue.Count >= MaxCount)
                RemoveOldest();
            IsAllRequested = false;
        }
        queue.AddLast(vo);
    }

    /// <param name="bRemove">Whether the newest records make room.</param>
    public void AddFirstOne(ChatVO vo, bool bRemove)
    {
        cursor = default;
        while (bRemove && queue.Count > 0 && queue.Count >= MaxCount)
            queue.RemoveLast();
        queue.AddFirst(vo);
    }

    /// <summary>Drops the oldest records beyond <see cref="MaxCount"/>.</summary>
    public void CutExtraRecord() => KeepAtMost(MaxCount);

    /// <summary>Drops the oldest records beyond so many; then older ones are to be asked for again.</summary>
    public void KeepAtMost(int count)
    {
        cursor = default;
        if (queue.Count <= count)
            return;
        while (queue.Count > count)
            RemoveOldest();
        IsAllRequested = false;
    }

    public int GetLength() => queue.Count;

    /// <summary>Counted from the oldest, 0.</summary>
    public ChatVO? GetItem(int index) => Walk(index, "队列下标越界---->")?.Value;

    public LinkedListNode<ChatVO>? GetNode(int index) => Walk(index, "队列下标越界----->");

    public ChatVO? GetFirst() => queue.First?.Value;

    public ChatVO? GetLast() => queue.Last?.Value;

    public ChatVO? GetPre(ChatVO v) => queue.Find(v)?.Previous?.Value;

    public ChatVO? GetNext(ChatVO v) => queue.Find(v)?.Next?.Value;

    /// <summary>Forgets every record, as a queue that no channel owns.</summary>
    public void Clear()
    {
        cursor = default;
        queue.Clear();
        MaxCount = 0;
        channelId = -1;
    }

    /// <summary>Forgets every record and keeps the channel, for a first page that takes the place of what was pushed.</summary>
    internal void Empty()
    {
        cursor = default;
        queue.Clear();
    }

    void RemoveOldest()
    {
        queue.RemoveFirst();
        LetGo++;
    }

    LinkedListNode<ChatVO>? Walk(int index, string error)
    {
        if (index < 0 || index >= queue.Count)
        {
            Debuger.LogError(error + index.ToString(CultureInfo.InvariantCulture));
            return null;
        }
        // From whichever is nearest: the first record, the last, or the one found last.
        var (from, at) = index <= queue.Count / 2.0 ? (queue.First!, 0) : (queue.Last!, queue.Count - 1);
        if (cursor.Node != null && Math.Abs(cursor.Index - index) < Math.Abs(at - index))
            (from, at) = (cursor.Node, cursor.Index);
        for (; at < index; at++)
            from = from.Next!;
        for (; at > index; at--)
            from = from.Previous!;
        cursor = (index, from);
        return from;
    }
}
