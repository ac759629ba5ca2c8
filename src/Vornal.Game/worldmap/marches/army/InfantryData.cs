namespace Vornal.Map;

/// <summary>The figure of foot soldiers.</summary>
public class InfantryData() : ArmyData("Prefabs/Scene/Map/MapInfantry", 0.35f);
