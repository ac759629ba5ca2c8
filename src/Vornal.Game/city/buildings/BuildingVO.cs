/// <summary>A building or a plot, and what a window is to do with it.</summary>
public class BuildingVO
{
    /// <summary>The server id.</summary>
    public int buildID { get; set; }

    /// <summary>The row of the level to be built.</summary>
    public int configID { get; set; }
    public int buildLv { get; set; }
    public int buildType { get; set; }
    public int positionID { get; set; }
    public Vector3 position { get; set; }
    public BuildOperationType state { get; set; }
}
