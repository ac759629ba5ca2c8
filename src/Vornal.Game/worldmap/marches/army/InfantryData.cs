namespace Vornal.Map;

/// <summary>The figure of foot soldiers.</summary>
public class InfantryData() : ArmyData(MapEntityPath.Infantry, 0.35f, hostilePath: MapEntityPath.InfantryHostile);
