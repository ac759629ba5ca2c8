namespace Vornal.Map;

/// <summary>The world z of what lies in front of the map's standing objects.</summary>
public static class MapLayerDefualt
{
    public const int Army = -13;
    public const int ArmyLine = -12;
    public const int Selection = -15;
}
