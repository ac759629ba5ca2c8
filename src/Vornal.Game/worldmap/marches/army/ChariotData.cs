namespace Vornal.Map;

/// <summary>The figure of siege engines.</summary>
public class ChariotData() : ArmyData(MapEntityPath.Chariot2, 0.2f, MissileType.Rock, MapEntityPath.Chariot2Hostile);
