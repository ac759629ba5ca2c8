namespace Vornal.Map;

/// <summary>The block of foot soldiers.</summary>
public class InfantryFormationData() : ArmyFormationData(new InfantryData(), 4, 0.12f, 0.5f, toHead: 0, ringIndex: 0);
