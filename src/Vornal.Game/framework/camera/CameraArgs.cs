/// <summary>The camera's tuning. Sizes are half the view's height in world units, smooth factors are seconds.</summary>
public static class CameraArgs
{
    /// <summary>How far inside its bounds the camera comes to rest.</summary>
    public const float BoundBuffer = 0;
    public const float DragSmoothFactor = 0.001f;

    /// <summary>The share of a fling's speed that is left after each frame.</summary>
    public const float InertiaSmoothFactor = 0.85f;
    public const float FocusSmoothFactor = 0.3f;

    /// <summary>How far a pinch may go beyond the limits.</summary>
    public const float ZoomBuffer = 1;

    /// <summary>The fastest change of size in a second.</summary>
    public const float ZoomSpeed = 40;
    public const float ZoomSmoothFactor = 0.1f;

    /// <summary>For springing back from beyond a limit.</summary>
    public const float BufferSmoothFactor = 0.2f;

    static readonly PerRun<(float Default, float Min, float Max)> zoom = new(() => (10, 5, 12));

    public static float DefaultZoomSize => zoom.Value.Default;
    public static float MinZoomSize => zoom.Value.Min;
    public static float MaxZoomSize => zoom.Value.Max;
    public static float MinZoomBuffer => MinZoomSize - ZoomBuffer;
    public static float MaxZoomBuffer => MaxZoomSize + ZoomBuffer;

    /// <summary>Each scene sets its own.</summary>
    public static void SetZoomSizes(float defaultSize, float min, float max) => zoom.Value = (defaultSize, min, max);
}
