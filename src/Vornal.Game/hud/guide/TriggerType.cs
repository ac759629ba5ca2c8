/// <summary>What starts a node of the guide.</summary>
public enum TriggerType
{
    /// <summary>Another node is finished.</summary>
    NodeGudie = 1,
    ReceiveTask = 2,
    FinishTask = 3,
    ReceiveTaskReward = 4,
    CitySceneLoad = 5,
    MapSceneLoad = 6,
    BuildComplete = 7,
    OwnHurtSoldier = 8,
    JionUnion = 9,
    OpenUI = 10,
    GotoWorldMap = 11,

    /// <summary>Never checked.</summary>
    OwnItem = 12,
    LordLevel = 13,
    BuildHarvest = 14,
}
