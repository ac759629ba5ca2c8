using System.Globalization;
using System.Threading;

namespace Vornal.LocalServer;

// Everything that touches the world is a step: one at a time, whole or not at all, and saved before anyone is told.
public sealed partial class Realm
{
    static readonly TimeSpan LongestSleep = TimeSpan.FromHours(1);
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly Queue<Action> afterReply = new();
    readonly ITimer alarm;
    bool stopped;

    int Clock => (int)Options.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Runs the action later in this step, so that its pushes follow the reply.</summary>
    public void AfterReply(Action action) => afterReply.Enqueue(action);

    /// <exception cref="DecodeException">The body is malformed.</exception>
    internal void Serve(Connection connection, int id, byte[] body)
    {
        var type = MessageIds.Requests.GetValueOrDefault(id);
        var request = type == null ? null : Codec.Decode(type, body);
        lock (gate)
        {
            if (stopped)
                return;
            try
            {
                Run(() => Reply(connection, request));
            }
            catch (Exception error)
            {
                Refuse(
                    connection,
                    id,
                    type?.Name ?? string.Create(CultureInfo.InvariantCulture, $"Request {id}"),
                    error
                );
            }
        }
    }

    internal T Run<T>(Func<T> work)
    {
        T result = default!;
        Run(() =>
        {
            result = work();
        });
        return result;
    }

    /// <summary>Forgets the connection; a player whom it still held is offline from now on.</summary>
    internal void Leave(Connection connection)
    {
        lock (gate)
        {
            var player = connection.Player;
            Presence.Leave(connection);
            if (player == null || stopped)
                return;
            try
            {
                Run(() => ForEachFeature(feature => feature.OnDisconnected(player)));
            }
            catch (Exception error)
            {
                Options.OnFault($"{player} went offline, and that could not be kept: {error}");
            }
        }
    }

    internal void Stop()
    {
        lock (gate)
        {
            stopped = true;
            alarm.Dispose();
        }
    }

    /// <summary>Lets every feature bring the client's picture of this player up to date.</summary>
    internal void Announce(Player player) => ForEachFeature(feature => feature.OnChanged(player));

    void Reply(Connection connection, IProtoMessage? request)
    {
        var reply = Routes.Answer(connection, request);
        AnnounceChanges();
        Outbox.Add(connection, reply);
    }

    void Refuse(Connection connection, int id, string name, Exception error)
    {
        var reason = (error as Refusal)?.Code ?? ErrorCode.ServerFault;
        var code = Convert.ToInt32(reason, CultureInfo.InvariantCulture);
        if (error is not Refusal)
            Options.OnFault($"{name} failed: {error}");
        else if (Tables.Has<ErrorCodePB>() && Tables.Find<ErrorCodePB>(code) == null)
            Options.OnFault(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name} was refused with {reason} ({code}), which has no row in the error-code table."
                )
            );
        Options.OnRefusal?.Invoke(name, reason, connection.Player?.Id);
        Outbox.AddRefusal(connection, MessageIds.ReplyTo(id), code);
        Outbox.Flush();
    }

    void Run(Action work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopped, this);
            try
            {
                RaiseDueEvents();
                Step(Clock, work);
                RaiseDueEvents();
            }
            finally
            {
                Publish();
            }
        }
    }

    void Step(int time, Action work)
    {
        var kept = Outbox.Count;
        Now = time;
        try
        {
            work();
            while (afterReply.TryDequeue(out var action))
                action();
            AnnounceChanges();
            Store.Commit();
        }
        catch
        {
            afterReply.Clear();
            Store.Rollback();
            Outbox.Truncate(kept);
            throw;
        }
    }

    void AnnounceChanges()
    {
        if (!Store.IsHolding && Store.Collect())
            Presence.InGame.ForEach(Announce);
    }

    void RaiseDueEvents()
    {
        var now = Clock;
        if (Presence.IsEmpty && !Options.WritesEveryStep)
            LiveThroughAlone(now);
        while (Events.NextDue <= now)
            RaiseNext(now);
        luck.Forget();
    }

    /// <summary>Raises the earliest due event as a step.</summary>
    void RaiseNext(int now)
    {
        // Taken off in a commit of its own, so that an event which fails is not tried for ever.
        var due = Events.TakeDue(now);
        Store.Commit();
        try
        {
            if (due != null)
                Step(due.Due, () => Events.Raise(due));
        }
        catch (Exception error)
        {
            Options.OnFault($"The event {due} failed: {error}");
        }
    }

    /// <summary>
    /// Raises the due events while nobody is online, as after a day away: each is still a step of its own, but what
    /// they change is written as text only once they have all run, where writing it after each step was most of the
    /// time that a day's thousands of steps took. A step that fails undoes all since the text was last written: those
    /// are taken again, with the luck that they had, and the failing one as <see cref="RaiseNext"/> would have, so the
    /// world becomes what it would have become step by step.
    /// </summary>
    void LiveThroughAlone(int now)
    {
        if (Events.NextDue > now || Events.EarliestDue is var from && from > now)
            return;
        var (held, failed) = (0, -1);
        Store.Hold();
        luck.Keep();
        while (Events.NextDue <= now)
        {
            if (held == failed)
            {
                if (!WriteHeld())
                    return;
                RaiseNext(now);
                (held, failed) = (0, -1);
                Store.Hold();
                luck.Keep();
                continue;
            }
            var due = Events.TakeDue(now);
            if (due == null)
                continue;
            try
            {
                Step(due.Due, () => Events.Raise(due));
                held++;
            }
            catch
            {
                // Everything since the text was last written is undone, the agenda too.
                Events.Recheck();
                luck.Again();
                (failed, held) = (held, 0);
            }
            Options.OnCatchingUp?.Invoke(ShareOf(from, due.Due, now));
        }
        if (WriteHeld())
            Options.OnCatchingUp?.Invoke(1);
    }

    /// <summary>
    /// Writes what the held steps changed. When that cannot be written, they are undone, to be taken again one at a time
    /// with the same luck, so that the step whose state cannot be written fails alone.
    /// </summary>
    bool WriteHeld()
    {
        try
        {
            Store.Release();
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Store.Rollback();
            Events.Recheck();
            luck.Again();
            return false;
        }
    }

    static double ShareOf(int from, int at, int until) => until > from ? (double)(at - from) / (until - from) : 1;

    void Publish()
    {
        try
        {
            Store.Save();
        }
        catch
        {
            Outbox.Truncate(0);
            Events.Recheck();
            throw;
        }
        finally
        {
            SetAlarm();
        }
        Outbox.Flush();
    }

    void SetAlarm()
    {
        var wait = DateTimeOffset.FromUnixTimeSeconds(Events.NextDue) - Options.Time.GetUtcNow();
        alarm.Change(
            wait <= TimeSpan.Zero ? RetryDelay
                : wait < LongestSleep ? wait
                : LongestSleep,
            Timeout.InfiniteTimeSpan
        );
    }

    ITimer CreateAlarm() =>
        Options.Time.CreateTimer(_ => Wake(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    void Wake()
    {
        lock (gate)
        {
            try
            {
                if (!stopped)
                    Run(() => { });
            }
            catch (Exception error)
            {
                Options.OnFault($"The scheduled events could not be saved: {error}");
            }
        }
    }
}
