/// <summary>Tells which way a mover faces, and names the clips of a figure that walks in eight directions.</summary>
public static class AIUtil
{
    public const string Forward = "walkforward";
    public const string Back = "walkback";
    public const string Left = "walkleft";
    public const string Right = "walkright";
    public const string LeftForward = "walkleftforward";
    public const string LeftBack = "walkleftback";
    public const string RightForward = "walkrightforward";
    public const string RightBack = "walkrightback";
    public const string StandLeftForward = "standleftforward";

    // Of two that fit equally well, the later wins.
    static readonly (Vector3 Vector, DirectionType Type)[] Directions =
    [
        (DirectionDefine.forward, DirectionType.forward),
        (DirectionDefine.back, DirectionType.back),
        (DirectionDefine.left, DirectionType.left),
        (DirectionDefine.right, DirectionType.right),
        (DirectionDefine.leftForward, DirectionType.leftForward),
        (DirectionDefine.leftBack, DirectionType.leftback),
        (DirectionDefine.rightForward, DirectionType.rightForward),
        (DirectionDefine.rightBack, DirectionType.rightback),
    ];

    /// <summary>
    /// Travel is judged in the map plane alone, so any height in the velocity is dropped before
    /// directions are compared.
    /// </summary>
    public static Vector3 GetXYComponent(Vector3 velocity) => velocity with { Z = 0 };

    /// <summary>
    /// The velocity needs no normalising, since its length scales all eight dot products alike. For
    /// (3, 1, 0), right scores 3 × 1.414 = 4.24 and rightForward 3 + 1 = 4, so right wins; for (1,
    /// 1, 0), rightForward scores 2 against 1.41.
    /// </summary>
    public static DirectionType GetDirection(Vector3 velocity)
    {
        var flat = GetXYComponent(velocity);
        var (best, bestFit) = (DirectionType.rightback, float.NegativeInfinity);
        foreach (var (vector, type) in Directions)
        {
            var fit = Vector3.Dot(flat, vector);
            // A zero velocity scores 0 against every vector, so the last entry, rightback, is the
            // answer for a figure at rest; None is never returned.
            if (fit >= bestFit)
                (best, bestFit) = (type, fit);
        }
        return best;
    }
}
