/// <summary>
/// The chat's list: rows of their own heights, the newest at the bottom. It grows at the bottom as messages arrive,
/// and renumbers its rows when older history is put in front, or the oldest records go, so that they go on showing the
/// same messages. However many messages come, it fills a few rows a frame and keeps a few beyond the view.
/// </summary>
public class ChatLoopTool : LoopTool
{
    /// <summary>The rows that the list makes at first, the newest; and the most that messages add in one frame.</summary>
    const int FirstRows = 5;

    /// <summary>Rows that messages added in this frame.</summary>
    int addedThisFrame;

    /// <summary>
    /// Messages came, while the newest row was in view, faster than rows were added for them: the list is built again
    /// at its newest end once a frame.
    /// </summary>
    bool isBehind;

    /// <summary>Told true while the newest row is in view, false for a message that came while it was not.</summary>
    public Action<bool>? newMsgCallBack { get; private set; }

    /// <summary>The number of records that the list covers, after records were added or put in front.</summary>
    public void SetMaxCount(int count) => maxCount = count;

    public override void Init(int max, OnItemInit? callback = null)
    {
        ResetScrollView();
        (maxCount, onItemInit) = (max, callback);
        InitCreate(Math.Min(max, FirstRows), 1);
    }

    /// <summary>Builds the newest rows, the newest at the list's origin and each older one above it.</summary>
    public override void InitCreate(int defNum, int startN)
    {
        Reset();
        if (maxCount >= 0 && defNum >= 1 && GetItem() is { } newest)
        {
            InitItem(newest, maxCount);
            newest.Transform.LocalPosition = Vector3.Zero;
            dList.AddLast(newest);
            while (dList.First!.Value is { Index: > 1 } top && dList.Count < defNum && GetItem() is { } row)
                UpAdd(top, dList.AddFirst(row).Value);
        }
        scrollView?.ResetPositionAnother();
        _Check();
        scrollView?.ResetPositionAnother();
    }

    /// <summary>
    /// One more record at the newest end, which gets a row at once only while the newest row is in view. Beyond a few
    /// rows a frame, the messages that come while it is are shown together, by the list built again at its newest end.
    /// </summary>
    public void ChatAdd(int itemIndex, Action<bool>? callback)
    {
        if (loopType != LoopType.Variable)
            return;
        newMsgCallBack ??= callback;
        if (isBehind)
        {
            maxCount++;
            callback?.Invoke(true);
            return;
        }
        if (dList.Count == 0 && GetItem() is { } first)
        {
            InitItem(first, 1);
            first.Transform.LocalPosition = Vector3.Zero;
            dList.AddLast(first);
            addedThisFrame++;
            scrollView?.ResetPositionAnother();
        }
        if (dList.Last?.Value is not { } bottom)
            return;
        var before = maxCount;
        if (bottom.Index == maxCount && bottom.Visible && addedThisFrame >= FirstRows)
        {
            (isBehind, maxCount) = (true, maxCount + 1);
            callback?.Invoke(true);
        }
        else if (bottom.Index == maxCount && bottom.Visible && GetItem() is { } row)
        {
            DownAdd(bottom, dList.AddLast(row).Value);
            maxCount++;
            addedThisFrame++;
            // The top stays in view while every row fits; a row that would fall below the view brings its end into
            // view, which followed the top and hid the new row when the first one that did not fit came.
            if (dList.First!.Value.Visible)
                scrollView?.ResetPosition();
            if (!row.EndsInView)
                scrollView?.ResetPositionAnother();
            TrimStart();
            callback?.Invoke(true);
        }
        else if (bottom.Index == maxCount)
        {
            maxCount++;
            callback?.Invoke(false);
        }
        else
        {
            maxCount++;
            if (before != 0)
                callback?.Invoke(false);
        }
    }

    /// <summary>
    /// The store let so many of its oldest records go: their rows are set aside, and the others take the numbers of
    /// the records they show. A list left without rows is built again at its newest end.
    /// </summary>
    public void ForgetOldest(int count)
    {
        if (count <= 0)
            return;
        RecycleUpTo(count);
        foreach (var row in dList)
            row.Renumber(row.Index - count);
        maxCount = Math.Max(maxCount - count, 0);
        isBehind |= dList.Count == 0 && maxCount > 0;
    }

    /// <summary>An emptied list waits for what it is to show, and builds no rows of its own meanwhile.</summary>
    public override void Reset()
    {
        isBehind = false;
        base.Reset();
    }

    /// <summary>After so many records were put in front: every row takes the number of the record it showed, in place.</summary>
    public void RefreshAndFlush(int flushNum)
    {
        if (dList.First is not { } top)
            return;
        var number = top.Value.Index + flushNum;
        foreach (var row in dList.ToArray())
            InitItem(row, number++);
        foreach (var (above, row) in dList.Zip(dList.Skip(1)))
            row.Transform.LocalPosition = new(0, above.Bottom - gap - row.Size.Y / 2, 0);
    }

    /// <summary>The recycling of both ends, then whether the newest row is in view.</summary>
    public void _Check()
    {
        Check();
        if (dList.Last?.Value is { } bottom && bottom.Index == maxCount && bottom.Visible)
            newMsgCallBack?.Invoke(true);
    }

    /// <summary>Tells in the log how many rows there are of how many records.</summary>
    public void TTT() => Debuger.LogError("rows {0}, records {1}", dList.Count, maxCount);

    protected override void OnFrame()
    {
        if (isBehind)
            InitCreate(Math.Min(maxCount, FirstRows), 1);
        else
            _Check();
        addedThisFrame = 0;
    }
}
