namespace Vornal.Map;

/// <summary>The figure of the lion.</summary>
public class MarchLionData() : ArmyData(MapEntityPath.MarchLion, 0.15f);
