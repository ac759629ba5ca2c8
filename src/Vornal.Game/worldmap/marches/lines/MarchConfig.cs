namespace Vornal.Map;

/// <summary>The tuning of a march's drawing.</summary>
public static class MarchConfig
{
    /// <summary>The seconds for which a march acts at its target.</summary>
    public const float ActionTime = 3;

    /// <summary>How far short of the target it stands meanwhile, in world units.</summary>
    public const float ActPositionRatio = 0.45f;

    /// <summary>The share of the camera's radius within which a road counts as seen.</summary>
    public const float ViewShare = 0.8f;

    public static BaseMarchActData BaseMarchActData => Runtime.Current.Get<BaseMarchActData>();
}
