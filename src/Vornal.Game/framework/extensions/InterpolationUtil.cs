/// <summary>Spring smoothing that looks the same at any frame rate: one step for each millisecond.</summary>
public static class InterpolationUtil
{
    /// <summary>The fraction of the way to travel in this frame.</summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        1 - MathF.Pow(1 - Math.Clamp(strength * 0.001f, 0, 1), Steps(deltaTime));

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        float.Lerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Slows the velocity and returns the way covered meanwhile. The strength lies between 0 and 1000.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        var keptPerStep = 1 - strength * 0.001f;
        var kept = MathF.Pow(keptPerStep, Steps(deltaTime));
        var offset = velocity * ((kept - 1) / MathF.Log(keptPerStep));
        velocity *= kept;
        return offset * 0.06f;
    }

    static float Steps(float deltaTime) => MathF.Round(Math.Clamp(deltaTime, 0, 1) * 1000);
}
