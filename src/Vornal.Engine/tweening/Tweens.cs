namespace Vornal.Engine;

/// <summary>Starts tweens. They are linear until <see cref="Tween.Eased"/> says otherwise.</summary>
public static class Tweens
{
    /// <summary>Hands a changing number to <paramref name="set"/>, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Value(IDestroyable? owner, float from, float to, float seconds, Action<float> set) =>
        TweenRunner.Current.Start(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls back after a time, if <paramref name="owner"/> still lives.</summary>
    public static Tween After(IDestroyable? owner, float seconds, Action callback) =>
        Value(owner, 0, 1, seconds, _ => { }).OnDone(callback);

    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Transform target, Vector3 to, float seconds) => target.JumpTo(to, 0, seconds);

    public static Tween MoveLocalTo(this Transform target, Vector3 to, float seconds) =>
        target.From(() => target.LocalPosition, seconds, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>To a world position, along one arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Transform target, Vector3 to, float height, float seconds) =>
        target.From(
            () => target.Position,
            seconds,
            (from, t) => target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))
        );

    public static Tween ScaleTo(this Transform target, Vector2 to, float seconds) =>
        target.From(() => target.LocalScale, seconds, (from, t) => target.LocalScale = Vector2.Lerp(from, to, t));

    /// <summary>Swells by <paramref name="amount"/> and wobbles back to the scale it had.</summary>
    public static Tween PunchScale(this Transform target, Vector2 amount, float seconds) =>
        target.From(
            () => target.LocalScale,
            seconds,
            (from, t) => target.LocalScale = from + amount * (MathF.Sin(3 * MathF.PI * t) * (1 - t) * 1.2f)
        );

    /// <summary>To a local angle, the shorter way round.</summary>
    public static Tween TurnTo(this Transform target, float degrees, float seconds) =>
        target.From(
            () => target.LocalAngle,
            seconds,
            (from, t) => target.LocalAngle = from + MathF.IEEERemainder(degrees - from, 360) * t
        );

    /// <summary>Along a curve of world positions at an even speed; it mirrors the node to face left when asked to.</summary>
    public static Tween Follow(this Transform target, Spline path, float unitsPerSecond, bool facing = false) =>
        Value(
            target.Node,
            0,
            path.Length,
            path.Length / unitsPerSecond,
            distance =>
            {
                var next = path.At(distance);
                if (facing && next.X != target.Position.X)
                {
                    var scale = target.LocalScale;
                    target.LocalScale = scale with { X = MathF.CopySign(scale.X, next.X - target.Position.X) };
                }
                target.Position = next;
            }
        );

    /// <summary>Stops every tween of a node's transform, or that was given this owner.</summary>
    public static void StopTweens(this IDestroyable owner) => TweenRunner.Current.StopAll(owner);

    /// <summary>Whether a tween of a node's transform, or one given this owner, is still running.</summary>
    public static bool IsTweening(this IDestroyable owner) => TweenRunner.Current.IsRunningFor(owner);

    static Tween From<T>(this Transform target, Func<T> read, float seconds, Action<T, float> apply) =>
        TweenRunner.Current.Start(
            target.Node,
            seconds,
            () =>
            {
                var from = read();
                return t => apply(from, t);
            }
        );
}
