namespace Vornal.Map;

/// <summary>The block of riders.</summary>
public class CalavlryFormationData()
    : ArmyFormationData(new CalavlryData(), 4, 0.15f, 0.5f, toHead: 0.3f, ringIndex: 4);
