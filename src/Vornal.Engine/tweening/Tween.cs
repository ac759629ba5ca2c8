namespace Vornal.Engine;

/// <summary>
/// A change spread over time, started by <see cref="Tweens"/>. It reads its starting value once its delay has passed,
/// and ends without a word when its owner is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly IDestroyable? owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? updated;
    Action? done;
    Ease ease;
    double elapsed;
    int rounds = 1;
    bool backAndForth;

    internal Tween(IDestroyable? owner, float seconds, Func<Action<float>> begin) =>
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);

    public bool IsRunning { get; private set; } = true;

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays <paramref name="rounds"/> times in all; back and forth, every second round runs in reverse.</summary>
    public Tween Looped(int rounds = Forever, bool backAndForth = false)
    {
        (this.rounds, this.backAndForth) = (rounds, backAndForth);
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    /// <summary>Called after the last step, unless the tween was stopped.</summary>
    public Tween OnDone(Action callback)
    {
        done += callback;
        return this;
    }

    /// <summary>Leaves things as they are now.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsOwnedBy(IDestroyable candidate) => owner == candidate;

    internal void Advance(float delta)
    {
        if (owner is { IsDestroyed: true })
            Stop();
        elapsed += delta;
        if (!IsRunning || elapsed < 0)
            return;

        // Frame lengths are rounded, so without the slack a tween could run one frame over.
        var isOver = elapsed >= (double)seconds * rounds - 1e-4;
        var progress = isOver ? rounds : elapsed / seconds;
        var round = (int)Math.Min(progress, rounds - 1);
        var share = (float)(progress - round);
        apply ??= begin();
        apply(ease.At(backAndForth && round % 2 == 1 ? 1 - share : share));
        updated?.Invoke();
        if (!isOver || !IsRunning)
            return;
        Stop();
        done?.Invoke();
    }
}
