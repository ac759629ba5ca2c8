namespace Vornal.Map;

/// <summary>The lion's place, ahead of the head.</summary>
public class MarchLionFormationData()
    : ArmyFormationData(new MarchLionData(), 1, 0.6f, 0.6f, toHead: -0.37f, ringIndex: 1);
