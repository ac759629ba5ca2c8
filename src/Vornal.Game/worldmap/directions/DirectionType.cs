/// <summary>The eight directions of the screen; forward is up.</summary>
public enum DirectionType
{
    None,
    left,
    right,
    forward,
    back,
    leftForward,
    leftback,
    rightForward,
    rightback,
    Count,
}
