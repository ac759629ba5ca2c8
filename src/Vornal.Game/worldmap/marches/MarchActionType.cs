/*
 * Numbers the purposes of a march, cast from and compared with the client_action of lines and
 * queues.
 */
namespace Vornal.Map;

/// <summary>What a march does at its target.</summary>
public enum MarchActionType
{
    None = 0,
    /// <summary>
    /// The members below count on from here, LaunchRallyAttack being 1004 and Repairing 1017, so
    /// one inserted between would shift the rest.
    /// </summary>
    Collection = 1001,
    Attack,
    Recon,
    LaunchRallyAttack,
    PartakeRally,
    PartakeRallyAttack,
    Reinforce,
    Trade,
    Occupy,
    UnionGarrison,
    MagicMineGarrison,
    MagicMineInvestment,
    StorageResources,
    UnionConstruct,
    UnionDismantle,
    OccupyThrone,
    Repairing,
    PVEStageAttack = 2001,
}
