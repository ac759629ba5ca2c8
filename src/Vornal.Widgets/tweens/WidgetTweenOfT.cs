namespace Vornal.Widgets;

/// <summary>A tween of one value between two ends.</summary>
public abstract class WidgetTween<T> : WidgetTween
    where T : struct
{
    public T From { get; set; }

    public T To { get; set; }

    /// <summary>The value that the node has now.</summary>
    [NotCopied]
    public abstract T Value { get; set; }

    /// <summary>Plays once from the present value. An earlier end handler is dropped.</summary>
    public WidgetTween<T> PlayTo(T target, float duration, float delay = 0)
    {
        (From, To, Duration, Delay, Repeat, Finished) = (Value, target, duration, delay, TweenStyle.Once, null);
        Play();
        return this;
    }
}
