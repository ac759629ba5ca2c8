/*
 * Queues encoded packages for connections until the state they report is saved. The realm notes
 * Count before a step and calls Truncate with it if the step fails; Flush sends the rest after a
 * successful save, while a failed save drops them all. Messages are encoded when added, so later
 * state changes do not alter them.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Vornal.Net;

namespace Vornal.LocalServer;

/// <summary>Holds packages back until the changes that they tell of are saved.</summary>
sealed class Outbox(TimeProvider time)
{
    readonly List<Entry> entries = [];
    readonly MessageEncoder encoder = new();

    public int Count => entries.Count;

    public void Add(Connection to, IProtoMessage message) =>
        entries.Add(new Entry(to, Frame(to, message.GetType(), encoder.Encode(message))));

    public bool AddIfChanged(Connection to, IProtoMessage message)
    {
        var (type, body) = (message.GetType(), encoder.Encode(message));
        if (to.LastPushed.TryGetValue(type, out var last) && last.SequenceEqual(body))
            return false;
        entries.Add(new Entry(to, Frame(to, type, body), type));
        // Set on queueing, not on sending, so an equal push later in the same step is already
        // skipped.
        to.LastPushed[type] = body;
        return true;
    }

    public void AddRefusal(Connection to, int replyId, int code) =>
        entries.Add(new Entry(to, Frame(to, replyId, code, [])));

    /// <summary>Takes back all but the first <paramref name="count"/> packages.</summary>
    public void Truncate(int count)
    {
        foreach (var entry in entries.Skip(count))
        {
            // The client never got this body, so remembering it would wrongly suppress an equal
            // push later. The body before it is not restored, so the next push of this type goes
            // out whatever it holds.
            if (entry.Remembered != null)
                entry.To.LastPushed.Remove(entry.Remembered);
        }
        entries.RemoveRange(count, entries.Count - count);
    }

    public void Flush()
    {
        // Grouping keeps the order of adding within each connection, so pushes added before a
        // reply also precede it.
        foreach (var batch in entries.GroupBy(entry => entry.To))
            batch.Key.Send([.. batch.Select(entry => entry.Package)]);
        entries.Clear();
    }

    byte[] Frame(Connection to, Type type, byte[] body)
    {
        var id = MessageIds.Of(type);
        if (id == MessageIds.None)
            throw new InvalidOperationException($"{type.Name} has no message id.");
        if (body.Length > ProtoHead.MaxBodySize)
            throw new InvalidOperationException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{type.Name} takes {body.Length} bytes, more than a package holds."
                )
            );
        return Frame(to, id, 0, body);
    }

    byte[] Frame(Connection to, int id, int code, byte[] body)
    {
        // The length counts head and body; without a player on the connection the user id is 0.
        var head = new ProtoHead
        {
            PackageLen = (short)(ProtoHead.Size + body.Length),
            ProtoID = (short)id,
            UserID = to.Player?.Id ?? 0,
            ErrorCode = (short)code,
            ServerTime = (int)time.GetUtcNow().ToUnixTimeSeconds(),
        }.SwapByteOrder();
        return [.. MemoryMarshal.AsBytes([head]), .. body];
    }

    sealed record Entry(Connection To, byte[] Package, Type? Remembered = null);
}
