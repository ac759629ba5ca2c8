namespace Vornal.Map;

/// <summary>The block of archers.</summary>
public class ArcherFormationData() : ArmyFormationData(new ArcherData(), 4, 0.13f, 0.5f, toHead: 0.6f, ringIndex: 1);
