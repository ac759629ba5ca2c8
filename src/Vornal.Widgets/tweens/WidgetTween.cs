namespace Vornal.Widgets;

/// <summary>
/// A change over time that stays on its node, so that layouts can state it and code can replay it. It plays while it is
/// enabled, and disables itself at its end.
/// </summary>
public abstract class WidgetTween : Component
{
    float elapsed;
    bool isBackward;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public TweenStyle Repeat { get; set; }

    /// <summary>Raised at the end of a tween that plays once.</summary>
    public Action? Finished { get; set; }

    /// <summary>Plays from the start, after the delay.</summary>
    public void Play() => Start(backward: false);

    /// <summary>Plays from the end to the start, after the delay.</summary>
    public void PlayBackward() => Start(backward: true);

    /// <summary>Shows the start, and neither starts nor stops the tween.</summary>
    public void Rewind()
    {
        elapsed = 0;
        Show(0);
    }

    /// <param name="progress">0 at the start and 1 at the end, after easing.</param>
    protected abstract void Apply(float progress);

    protected override void OnFrame()
    {
        elapsed += Runtime.Delta;
        if (elapsed < Delay)
            return;
        var laps = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        Show(
            Repeat switch
            {
                TweenStyle.Loop => laps % 1,
                TweenStyle.PingPong => 1 - Math.Abs(laps % 2 - 1),
                _ => Math.Min(laps, 1),
            }
        );
        if (Repeat != TweenStyle.Once || laps < 1)
            return;
        Enabled = false;
        Finished?.Invoke();
    }

    void Start(bool backward)
    {
        isBackward = backward;
        Enabled = true;
        Rewind();
    }

    void Show(float time) => Apply(Ease.At(isBackward ? 1 - time : time));
}
