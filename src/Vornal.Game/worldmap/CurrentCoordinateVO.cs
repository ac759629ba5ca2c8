namespace Vornal.Map;

/// <summary>A tile that the world map is to show.</summary>
public class CurrentCoordinateVO
{
    public int X { get; set; }
    public int Y { get; set; }
}
