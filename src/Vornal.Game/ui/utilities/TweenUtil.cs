/// <summary>Sets up a node's one tween of a kind, and leaves it to the caller to start. No node gives null.</summary>
public static class TweenUtil
{
    /// <summary>
    /// Each kind of tween is a component type of its own, so a node can hold a position tween
    /// beside a scale or alpha tween, and setting up one leaves the others as they are.
    /// </summary>
    public static PositionTween? AddTweenPosition(
        SceneObject? obj,
        Vector2 from,
        Vector2 to,
        float duration,
        float delay = 0,
        Ease method = Ease.Linear,
        TweenStyle style = TweenStyle.Once
    ) => Prepare<PositionTween, Vector2>(obj, from, to, duration, delay, method, style);

    public static ScaleTween? AddTweenScale(
        SceneObject? obj,
        Vector2 from,
        Vector2 to,
        float duration,
        float delay = 0,
        Ease method = Ease.Linear,
        TweenStyle style = TweenStyle.Once
    ) => Prepare<ScaleTween, Vector2>(obj, from, to, duration, delay, method, style);

    public static RotationTween? AddTweenRotation(
        SceneObject? obj,
        float from,
        float to,
        float duration,
        float delay = 0,
        Ease method = Ease.Linear,
        TweenStyle style = TweenStyle.Once
    ) => Prepare<RotationTween, float>(obj, from, to, duration, delay, method, style);

    public static AlphaTween? AddTweenAlpha(
        SceneObject? obj,
        float from,
        float to,
        float duration,
        float delay = 0,
        Ease method = Ease.Linear,
        TweenStyle style = TweenStyle.Once
    ) => Prepare<AlphaTween, float>(obj, from, to, duration, delay, method, style);

    public static HeightTween? AddTweenHeight(
        SceneObject? obj,
        int from,
        int to,
        float duration,
        float delay = 0,
        Ease method = Ease.Linear,
        TweenStyle style = TweenStyle.Once
    ) => Prepare<HeightTween, int>(obj, from, to, duration, delay, method, style);

    /// <summary>
    /// The shared path of the public methods. The constraint ties the tween to its value type, so
    /// an AlphaTween only accepts float ends and a HeightTween only int ones.
    /// </summary>
    static TTween? Prepare<TTween, T>(
        SceneObject? obj,
        T from,
        T to,
        float duration,
        float delay,
        Ease method,
        TweenStyle style
    )
        where TTween : WidgetTween<T>, new()
        where T : struct
    {
        // Covers a node that is no longer alive as well as null, so callers have to check the
        // result before they start it.
        if (!obj.IsAlive())
            return null;
        // A tween of this type already on the node is reused, so a second call changes the very
        // object that an earlier caller may still hold. All the settings taken as parameters are
        // written each time, defaults included: a call without a delay puts an earlier delay of
        // 0.5 back to 0. Enabled goes to false, which also halts a tween that was still running.
        var tween = obj.GetOrAdd<TTween>();
        (tween.From, tween.To, tween.Duration, tween.Delay) = (from, to, duration, delay);
        (tween.Ease, tween.Repeat, tween.Enabled) = (method, style, false);
        return tween;
    }
}
