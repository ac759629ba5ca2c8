/// <summary>The last gesture that the camera saw.</summary>
public enum TouchAction
{
    None,
    Tap,
    Drag,
    Pinch,
}
