/// <summary>The eight directions as vectors of one length, so that their dot products compare angles.</summary>
public static class DirectionDefine
{
    public static readonly Vector3 forward = new(0, DefaultConstantsValue.sqr2, 0);
    public static readonly Vector3 back = new(0, -DefaultConstantsValue.sqr2, 0);
    public static readonly Vector3 left = new(-DefaultConstantsValue.sqr2, 0, 0);
    public static readonly Vector3 right = new(DefaultConstantsValue.sqr2, 0, 0);
    public static readonly Vector3 leftForward = new(-1, 1, 0);
    public static readonly Vector3 rightForward = new(1, 1, 0);
    public static readonly Vector3 leftBack = new(-1, -1, 0);
    public static readonly Vector3 rightBack = new(1, -1, 0);
}
