/// <summary>
/// A long list of which only the rows near the view exist. Its node lies directly in a scroll view, and its first child
/// is the row that is copied. Indices run from 1.
/// </summary>
public class LoopTool : Component
{
    /// <summary>The row at an end is set aside when this many there are out of view.</summary>
    const int HiddenRun = 5;

    protected readonly LinkedList<LoopItem> dList = [];
    protected readonly Queue<LoopItem> hideQueue = [];
    protected OnItemInit? onItemInit;
    protected SceneObject? itemPrefab;
    protected ScrollView? scrollView;
    protected int createNum = 10;

    /// <summary>Binds a row in place of the list, so it must call the row's <see cref="LoopItem.Init"/> itself.</summary>
    public delegate void OnItemInit(LoopItem item, int index);

    public enum ItemPivot
    {
        Top,
        Center,
    }

    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        UpToDown,
        DownToUp,
    }

    public enum LoopType
    {
        Stationary = 1,

        /// <summary>The list builds its own rows, and is only helped with recycling them.</summary>
        Variable = 2,
    }

    public ItemPivot itemPivot { get; set; } = ItemPivot.Center;
    public Direction arrangeDirection { get; set; } = Direction.UpToDown;
    public LoopType loopType { get; set; } = LoopType.Stationary;
    public float gap { get; set; }

    /// <summary>Its height tells how many rows to build at first. With 0, all are built.</summary>
    public Vector2 prefabSize { get; set; }

    public int maxCount { get; protected set; }

    public bool IsFirstItemCreate => dList.First?.Value.Index == 1;

    public bool IsLastItemCreate => dList.Last?.Value.Index == maxCount;

    bool IsVertical => arrangeDirection is Direction.UpToDown or Direction.DownToUp;

    /// <summary>The direction in which the indices grow.</summary>
    Vector2 Onward =>
        arrangeDirection switch
        {
            Direction.LeftToRight => Vector2.UnitX,
            Direction.RightToLeft => -Vector2.UnitX,
            Direction.UpToDown => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };

    /// <summary>Shows a new list from its start.</summary>
    public virtual void Init(int count, OnItemInit? callback = null)
    {
        Reset();
        (onItemInit, maxCount) = (callback, count);
        if (loopType == LoopType.Stationary)
            InitCreate(createNum = RowsAtFirst(), 1);
    }

    /// <summary>Binds the rows again where they stand. It does not fill a list that has no rows.</summary>
    public void Refresh(int count, OnItemInit? callback = null)
    {
        onItemInit = callback;
        if (loopType == LoopType.Variable)
            return;
        maxCount = count;
        if (count == 0)
        {
            Reset();
            return;
        }
        var before = dList.Count;
        while (dList.Last is { } last && last.Value.Index > count)
            Recycle(last);
        if (dList.Count == 0 && before > 0)
            InitCreate(RowsAtFirst(), count - RowsAtFirst() + 1);
        else
            Rebind();
        if (dList.Count < before)
            scrollView?.KeepInside(atOnce: false);
    }

    /// <summary>Binds the rows again and stacks them downwards, for rows whose heights have changed.</summary>
    public void RefreshCur()
    {
        Rebind();
        foreach (var (above, row) in dList.Zip(dList.Skip(1)))
            row.Transform.LocalPosition = new(0, above.Bottom - gap - row.Size.Y / 2, 0);
    }

    public void GoToIndex(int index) => InitCreate(createNum, index);

    /// <summary>How far so many rows of the prefab's size reach along the list, with the gaps between them.</summary>
    public float LengthOf(int count) =>
        count <= 0 ? 0 : count * ((IsVertical ? prefabSize.Y : prefabSize.X) + gap) - gap;

    public LoopItem? GetItemByIndex(int index) => dList.FirstOrDefault(row => row.Index == index);

    /// <summary>The live rows in order; one that is no <typeparamref name="T"/> leaves a null.</summary>
    public List<T?> GetItemList<T>()
        where T : LoopItem => [.. dList.Select(row => row as T)];

    /// <summary>Forgets the rows that were set aside.</summary>
    public void Clear() => hideQueue.Clear();

    public void ResetScrollView() => scrollView?.MoveTo(Vector2.Zero);

    /// <summary>Builds <paramref name="defNum"/> rows from the index <paramref name="startN"/> on, whatever the count.</summary>
    public virtual void InitCreate(int defNum, int startN)
    {
        Reset();
        while (dList.Count < defNum && GetItem() is { } row)
        {
            if (dList.Last is { } last)
                DownAdd(last.Value, row);
            else
                PlaceFirst(row, startN);
            dList.AddLast(row);
        }
        scrollView?.ResetPosition();
    }

    /// <summary>An active row to bind: one that was set aside, or else a new one.</summary>
    public LoopItem? GetItem()
    {
        var row = hideQueue.TryDequeue(out var hidden) ? hidden : CreateItem();
        row?.Node.Active = true;
        return row;
    }

    public virtual void InitItem(LoopItem item, int index)
    {
        if (onItemInit != null)
            onItemInit(item, index);
        else
            item.Init(index);
    }

    /// <summary>Binds a row to the index before the target's and puts it next to the target.</summary>
    public virtual void UpAdd(LoopItem target, LoopItem item)
    {
        InitItem(item, target.Index - 1);
        item.Transform.LocalXY = target.Transform.LocalXY - Onward * Distance(item, target);
    }

    /// <summary>Binds a row to the index after the target's and puts it next to the target.</summary>
    public virtual void DownAdd(LoopItem target, LoopItem item)
    {
        InitItem(item, target.Index + 1);
        item.Transform.LocalXY = target.Transform.LocalXY + Onward * Distance(target, item);
    }

    public virtual void HideItem(LoopItem item)
    {
        item.OnItemHide();
        SetAside(item);
    }

    /// <summary>Scrolls back and sets every row aside, without telling the rows.</summary>
    public virtual void Reset()
    {
        ResetScrollView();
        foreach (var row in dList)
            SetAside(row);
        dList.Clear();
    }

    /// <summary>
    /// Adds or sets aside at most one row at each end. The view springs back at a true end in view, even while the other
    /// end in view is a false one whose rows are still to come. A row out of view is set aside only past the view's far
    /// side: pulled past the list's top until every row fell out of view below it, the first row went, and the second,
    /// a false end, stopped the view's return as it came back in view, which left the list hanging.
    /// </summary>
    public virtual void Check()
    {
        if (scrollView == null)
            return;
        var (head, tail) = (CheckHead(), CheckTail());
        if (head == true || tail == true)
            scrollView.SpringsBack = true;
        else if (head == false || tail == false)
            scrollView.SpringsBack = false;
        scrollView.Unbuilt = UnbuiltRows();

        // Moved faster than rows could follow, the view has to come back to them.
        if (dList.Count is > 0 and < HiddenRun && OutOfView(dList.First, onward: true) == dList.Count)
            scrollView.SpringsBack = true;
    }

    /// <summary>
    /// Sets aside every row at the list's start that lies past the view, but for the few that the list keeps there: a
    /// list that grows at its end by more than a row a frame would otherwise outgrow the one row a frame of
    /// <see cref="Check"/>.
    /// </summary>
    protected void TrimStart()
    {
        while (
            dList.First is { } head && OutOfView(head, onward: true) == HiddenRun && head.Value.Beyond(Onward, false)
        )
            Recycle(head);
    }

    /// <summary>Sets aside the rows bound to indices up to <paramref name="index"/>, which the list no longer covers.</summary>
    protected void RecycleUpTo(int index)
    {
        while (dList.First is { } head && head.Value.Index <= index)
            Recycle(head);
    }

    protected override void OnCreated()
    {
        if (Node.Children.Count == 0 || Node.Parent?.Get<ScrollView>() is not { } view)
        {
            Runtime.Log(LogLevel.Error, "ui没有正确的摆放");
            return;
        }
        (scrollView, itemPrefab) = (view, Node.Children[0]);
        itemPrefab.Active = false;
        view.Movement = IsVertical ? Movement.Vertical : Movement.Horizontal;
    }

    protected override void OnFrame() => Check();

    protected override void OnDestroyed() => Clear();

    static int OutOfView(LinkedListNode<LoopItem>? end, bool onward)
    {
        var count = 0;
        for (
            var row = end;
            count < HiddenRun && row is { Value.Visible: false };
            row = onward ? row.Next : row.Previous
        )
            count++;
        return count;
    }

    /// <summary>Whether the first row is in view and the list's true start; null when it is out of view.</summary>
    bool? CheckHead()
    {
        if (dList.First is { Value: { Visible: true } first })
        {
            if (first.Index > 1 && GetItem() is { } row)
                UpAdd(first, dList.AddFirst(row).Value);
            return first.Index <= 1;
        }
        if (dList.First is { } head && OutOfView(head, onward: true) == HiddenRun && head.Value.Beyond(Onward, false))
            Recycle(head);
        return null;
    }

    /// <summary>Whether the last row is in view and the list's true end; null when it is out of view.</summary>
    bool? CheckTail()
    {
        if (dList.Last is { Value: { Visible: true } last })
        {
            if (last.Index < maxCount && GetItem() is { } row)
                DownAdd(last, dList.AddLast(row).Value);
            return last.Index >= maxCount;
        }
        if (dList.Last is { } tail && OutOfView(tail, onward: false) == HiddenRun && tail.Value.Beyond(Onward, true))
            Recycle(tail);
        return null;
    }

    /// <summary>The room that the rows beyond both ends would take, judged by those that exist.</summary>
    Insets UnbuiltRows()
    {
        if (dList is not { Count: > 1, First.Value: var first, Last.Value: var last })
            return default;
        var pitch = Math.Abs(first.Transform.LocalXY.Y - last.Transform.LocalXY.Y) / (dList.Count - 1);
        var (before, after) = ((first.Index - 1) * pitch, Math.Max(maxCount - last.Index, 0) * pitch);
        return arrangeDirection == Direction.DownToUp ? new(0, after, 0, before) : new(0, before, 0, after);
    }

    int RowsAtFirst()
    {
        var fitting = MathF.Floor((scrollView?.Height ?? 0) / prefabSize.Y);
        return fitting >= 1 && fitting < maxCount ? (int)fitting : maxCount;
    }

    /// <summary>From one row's position to that of the row with the next index.</summary>
    float Distance(LoopItem earlier, LoopItem later)
    {
        if (IsVertical && itemPivot == ItemPivot.Top)
            return gap + earlier.Size.Y;
        return gap + (earlier.Size + later.Size)[IsVertical ? 1 : 0] / 2;
    }

    LoopItem? CreateItem()
    {
        if (itemPrefab == null)
            return null;
        if (itemPrefab.Get<LoopItem>() != null)
            return itemPrefab.Clone(Node).Get<LoopItem>();
        Runtime.Log(LogLevel.Error, "预设没有绑定脚本");
        return null;
    }

    void PlaceFirst(LoopItem row, int index)
    {
        InitItem(row, index);
        row.Transform.LocalPosition = Vector3.Zero;
    }

    void Rebind()
    {
        var index = dList.First?.Value.Index ?? 0;
        foreach (var row in dList.ToArray())
            InitItem(row, index++);
    }

    void Recycle(LinkedListNode<LoopItem> row)
    {
        dList.Remove(row);
        HideItem(row.Value);
    }

    void SetAside(LoopItem row)
    {
        row.Node.Active = false;
        hideQueue.Enqueue(row);
    }
}
