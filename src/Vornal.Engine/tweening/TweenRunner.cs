/*
 * Keeps started tweens in one list that Advance steps on each Updating event; stopping only clears
 * a tween's flag, and its entry leaves the list at the end of a pass.
 */
namespace Vornal.Engine;

/// <summary>Advances a runtime's tweens once a frame, after the components' updates.</summary>
sealed class TweenRunner
{
    readonly Runtime runtime = Runtime.Current;
    readonly List<Tween> tweens = [];

    public TweenRunner() => runtime.Updating += Advance;

    public static TweenRunner Current => Runtime.Current.Get<TweenRunner>();

    public Tween Start(IDestroyable? owner, float seconds, Func<Action<float>> begin)
    {
        tweens.Add(new Tween(owner, seconds, begin));
        return tweens[^1];
    }

    public void StopAll(IDestroyable owner)
    {
        foreach (var tween in tweens.Where(tween => tween.IsOwnedBy(owner)))
            tween.Stop();
    }

    public bool IsRunningFor(IDestroyable owner) => tweens.Exists(tween => tween.IsRunning && tween.IsOwnedBy(owner));

    void Advance()
    {
        // The count is fixed first, so tweens that callbacks start during the pass wait for the
        // next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(runtime.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, while the rest still advance.
                tweens[i].Stop();
                runtime.Report(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
