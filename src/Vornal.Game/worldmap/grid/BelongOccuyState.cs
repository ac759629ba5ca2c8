namespace Vornal.Map;

/// <summary>How an object of the map stands to the player.</summary>
public class BelongOccuyState(MapBelong belong = MapBelong.Neutrality, MapOccupy occupy = MapOccupy.UnOccupy)
{
    public MapBelong MapBelongState { get; set; } = belong;
    public MapOccupy MapOccupyState { get; set; } = occupy;
}
