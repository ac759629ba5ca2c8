namespace Vornal.Map;

/// <summary>The layout of one arm's block behind the head, in world units.</summary>
public class ArmyFormationData(
    ArmyData unit,
    int columns,
    float rowInterval,
    float halfWidth,
    float toHead,
    int ringIndex
)
{
    /// <summary>The gap between two blocks, and once more before chariots.</summary>
    public const float ColumnSpacing = 0.12f;

    /// <summary>Of the blocks of <see cref="ArmyExecutor.OldCreateFormations"/>, by their place.</summary>
    public static readonly IReadOnlyList<float> HeadToDistance = [0, 0.3f, 0.6f, 1];

    public ArmyData ArmyUnitData { get; set; } = unit;
    public Vector2 CurUnitFormation { get; set; }
    public int CurUnitFormationX { get; set; }
    public int CurUnitFormationY { get; set; }
    public int UnitRowCount { get; set; } = 1;
    public int UnitColumnCount { get; set; } = columns;
    public float UnitRowInterval { get; set; } = rowInterval;

    /// <summary>Half the width over which the columns are spread.</summary>
    public float UnitColumnInterval { get; set; } = halfWidth;

    /// <summary>How far behind the head the front row stands.</summary>
    public float DistanceToHead { get; set; } = toHead;

    /// <summary>The place of its first unit on the ring around a target.</summary>
    public int ArrangeIndex { get; set; } = ringIndex;
    public int UnitTotalCount => UnitRowCount * UnitColumnCount;
    public MarchActData ActData => MarchConfig.BaseMarchActData;

    /// <summary>A unit's place from the head. Column 0 is on the left of the march, row 0 in front.</summary>
    public Vector2 PlaceOf(int column, int columnCount, int row, Vector2 direction)
    {
        var aside = UnitColumnInterval - (column + 1) * 2 * UnitColumnInterval / (columnCount + 1);
        return direction.VerticalNormalize() * aside
            - direction.Normalized() * (DistanceToHead + row * UnitRowInterval);
    }
}
