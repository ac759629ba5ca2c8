namespace Vornal.Map;

/// <summary>The figure of siege engines.</summary>
public class ChariotData() : ArmyData("Prefabs/Scene/Map/MapChariot2", 0.2f, MissileType.Rock);
