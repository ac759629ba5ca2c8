namespace Vornal.Engine;

/// <summary>A critically damped spring: it nears a target that may move, in about a given time, without passing it.</summary>
public static class Smoothing
{
    /// <summary>One frame's step. The caller keeps the velocity; a smooth time of 0 or less jumps to the target.</summary>
    public static Vector2 Approach(
        Vector2 from,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (smoothTime <= 0)
            return target;

        // Chasing a goal that is never further away than this keeps the speed within the limit.
        var gap = from - target;
        if (gap.Length() > maxSpeed * smoothTime)
            gap = gap.Normalized() * maxSpeed * smoothTime;

        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        var next = from - gap + (gap + drift) * decay;
        if (Vector2.Dot(target - from, target - next) > 0)
            return next;
        velocity = Vector2.Zero;
        return target;
    }

    public static float Approach(
        float from,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var planar = new Vector2(velocity, 0);
        var next = Approach(new Vector2(from, 0), new Vector2(target, 0), ref planar, smoothTime, deltaTime, maxSpeed);
        velocity = planar.X;
        return next.X;
    }
}
