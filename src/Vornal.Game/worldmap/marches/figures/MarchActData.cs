/*
 * Holds plain settable measures, with numbers at 0 and arrays empty until a subclass such as
 * BaseMarchActData fills them in its constructor.
 */
namespace Vornal.Map;

/// <summary>Measures of a formation that are kept for script patches.</summary>
public class MarchActData
{
    public float FormationLineWidth { get; set; }
    public float FormationLineStep { get; set; }
    public float FormationHeadStep { get; set; }
    public float FormationTailStep { get; set; }
    public Vector2[] FormationMove { get; set; } = [];
    public Vector3[] FormationAction { get; set; } = [];
    public float UnitScaleMove { get; set; }
    public float UnitScaleAction { get; set; }
    public float UnitSpeed { get; set; }
    public int[] UnitStepCount { get; set; } = [];
}
