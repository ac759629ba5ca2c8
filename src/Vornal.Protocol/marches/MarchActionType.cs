/// <summary>What a march does at its target: the <c>client_action</c> of lines and queues. The names are text keys.</summary>
public enum MarchActionType
{
    None = 0,
    Collection = 1001,
    Attack = 1002,
    Recon = 1003,
    LaunchRallyAttack = 1004,
    PartakeRally = 1005,
    PartakeRallyAttack = 1006,
    Reinforce = 1007,
    Trade = 1008,
    Occupy = 1009,
    UnionGarrison = 1010,
    MagicMineGarrison = 1011,
    MagicMineInvestment = 1012,
    StorageResources = 1013,
    UnionConstruct = 1014,
    UnionDismantle = 1015,
    OccupyThrone = 1016,
    Repairing = 1017,
    PVEStageAttack = 2001,
}
