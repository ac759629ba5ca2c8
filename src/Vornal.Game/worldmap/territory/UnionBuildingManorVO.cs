namespace Vornal.Map;

/// <summary>The square of land that one alliance building claims.</summary>
public class UnionBuildingManorVO
{
    /// <summary>Its corners, in tiles.</summary>
    public List<Vector2> PolygonList { get; } = [];
}
