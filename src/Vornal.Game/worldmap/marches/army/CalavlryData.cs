namespace Vornal.Map;

/// <summary>The figure of riders.</summary>
public class CalavlryData() : ArmyData("Prefabs/Scene/Map/MapCalavlry", 0.2f);
