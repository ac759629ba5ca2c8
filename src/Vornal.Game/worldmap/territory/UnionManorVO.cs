namespace Vornal.Map;

/// <summary>The territory of one alliance.</summary>
public class UnionManorVO
{
    /// <summary>The corners of the whole, in tiles.</summary>
    public List<Vector2> TotalPolygonList { get; } = [];
    public UnionBuildingManorVO? UnionCastleManor { get; set; }
}
