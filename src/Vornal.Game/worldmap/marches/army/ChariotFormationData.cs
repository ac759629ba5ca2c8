namespace Vornal.Map;

/// <summary>The block of siege engines.</summary>
public class ChariotFormationData() : ArmyFormationData(new ChariotData(), 2, 0.16f, 0.35f, toHead: 1, ringIndex: 1);
