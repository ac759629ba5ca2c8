using System.Collections;

/// <summary>A list that tells of its changes, after they are made.</summary>
/// <param name="internalList">Is shared, not copied; changes made to it directly are not announced.</param>
public class ObservableList<T>(IList<T> internalList) : IList<T>
{
    public ObservableList()
        : this(new List<T>()) { }

    public ObservableList(IEnumerable<T> items)
        : this(new List<T>(items)) { }

    public delegate void ListChangedEventHandler(object source, ListChangedEventArgs e);
    public delegate void ItemAddedEventHandler(object source, ListChangedEventArgs e);
    public delegate void ItemRemovedEventHandler(object source, ListChangedEventArgs e);
    public delegate void ListClearedEventHandler(object source, EventArgs e);

    /// <summary>Any change at one index.</summary>
    public event ListChangedEventHandler? ListChanged;

    /// <summary>Only for <see cref="Add"/>.</summary>
    public event ItemAddedEventHandler? ItemAdded;
    public event ItemRemovedEventHandler? ItemRemoved;
    public event ListClearedEventHandler? ListCleared;

    /// <summary>For changes that raise no event; null if the list was made around another kind of list.</summary>
    public List<T>? InternalList => internalList as List<T>;

    public int Count => internalList.Count;

    public bool IsReadOnly => internalList.IsReadOnly;

    public T this[int index]
    {
        get => internalList[index];
        set
        {
            internalList[index] = value;
            OnListChanged(new(index, value));
        }
    }

    /// <summary>The events name the index of the first item equal to this one.</summary>
    public void Add(T item)
    {
        internalList.Add(item);
        var change = new ListChangedEventArgs(IndexOf(item), item);
        OnListChanged(change);
        OnItemAdded(change);
    }

    public void Insert(int index, T item)
    {
        internalList.Insert(index, item);
        OnListChanged(new(index, item));
    }

    public void RemoveAt(int index)
    {
        var change = new ListChangedEventArgs(index, internalList[index]);
        internalList.RemoveAt(index);
        OnListChanged(change);
        OnItemRemoved(change);
    }

    public bool Remove(T item)
    {
        lock (this)
        {
            var index = IndexOf(item);
            if (index >= 0)
                RemoveAt(index);
            else
                Debuger.LogError("找不到Item 在internalList里面:{0}", index);
            return index >= 0;
        }
    }

    /// <summary>Removes the first item that matches.</summary>
    public bool Remove(Predicate<T> match)
    {
        lock (this)
        {
            foreach (var item in internalList)
            {
                if (match(item))
                    return Remove(item);
            }
            Debuger.LogError("找不到对象在列表中");
            return false;
        }
    }

    public void Clear()
    {
        internalList.Clear();
        OnListCleared(EventArgs.Empty);
    }

    public int IndexOf(T item) => internalList.IndexOf(item);

    public bool Contains(T item) => internalList.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => internalList.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => internalList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual void OnItemAdded(ListChangedEventArgs e) => ItemAdded?.Invoke(this, e);

    protected virtual void OnItemRemoved(ListChangedEventArgs e) => ItemRemoved?.Invoke(this, e);

    protected virtual void OnListChanged(ListChangedEventArgs e) => ListChanged?.Invoke(this, e);

    protected virtual void OnListCleared(EventArgs e) => ListCleared?.Invoke(this, e);

    public sealed record ListChangedEventArgs(int index, T item);
}
