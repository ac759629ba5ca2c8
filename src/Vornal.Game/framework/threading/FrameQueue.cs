using System.Diagnostics.CodeAnalysis;
using System.Threading;

namespace Vornal.Threading;

/// <summary>
/// What other threads hand to the loop thread, each item with the frame in which it came. The loop thread takes only
/// what came before its current frame, so that a game runs the same however fast its threads were.
/// </summary>
/// <remarks>
/// A concurrent queue would keep every item that it has given out since it was first peeked at, until its segment
/// filled: packages, calls and their captures would then outlive their use by thousands, and be carried through
/// every young collection into the old generation.
/// </remarks>
public sealed class FrameQueue<T>
{
    /// <summary>
    /// The room that an emptied queue keeps. A burst that needed more gives it back once it has been taken: a flood of
    /// packages grew it to hundreds of thousands, 28 MB held for the rest of the game.
    /// </summary>
    internal const int KeptRoom = 1024;

    readonly Queue<(T Item, int Frame)> items = new();
    readonly Lock gate = new();

    /// <summary>How many items it holds room for.</summary>
    internal int Room
    {
        get
        {
            lock (gate)
                return items.EnsureCapacity(0);
        }
    }

    public bool IsEmpty
    {
        get
        {
            lock (gate)
                return items.Count == 0;
        }
    }

    public void Enqueue(T item, int frame)
    {
        lock (gate)
            items.Enqueue((item, frame));
    }

    /// <summary>Takes the first item if it came before <paramref name="frame"/>.</summary>
    public bool TryTakeBefore(int frame, [MaybeNullWhen(false)] out T item, out int itsFrame)
    {
        lock (gate)
        {
            if (items.TryPeek(out var first) && first.Frame < frame)
            {
                (item, itsFrame) = items.Dequeue();
                GiveBackRoom();
                return true;
            }
        }
        (item, itsFrame) = (default, 0);
        return false;
    }

    public void Clear()
    {
        lock (gate)
        {
            items.Clear();
            GiveBackRoom();
        }
    }

    void GiveBackRoom()
    {
        if (items.Count == 0 && items.EnsureCapacity(0) > KeptRoom)
            items.TrimExcess();
    }
}
