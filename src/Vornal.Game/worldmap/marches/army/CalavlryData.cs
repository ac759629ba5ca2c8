namespace Vornal.Map;

/// <summary>The figure of riders.</summary>
public class CalavlryData() : ArmyData(MapEntityPath.Cavalry, 0.2f, hostilePath: MapEntityPath.CavalryHostile);
