using Vornal.PB.Proto;

/// <summary>The timer of a building that a speed-up applies to, with its requests for items and for gold.</summary>
public record BuildingSpeedUp(PropAccelerateBuilder ByItems, Action ByGold)
{
    /// <summary>Training and healing come before work on the building itself, research after it.</summary>
    public static BuildingSpeedUp? Of(CityEntityVO building) =>
        building switch
        {
            { WorkTimeInfo: { } time } when CityMgr.IsBarrack(building.Type) => Training(building, time),
            { Type: BuildType.Hospital, WorkTimeInfo: { } time } => Healing(building.ServerID, time),
            { IsBuilding: true, BuildTimeInfo: { } time } => Construction(building.ServerID, time, canBeFree: true),
            { State: CityState.Dismantle, BuildTimeInfo: { } time } => Construction(building.ServerID, time),
            { Type: BuildType.University, WorkTimeInfo: { } time } => Research(building.ProductID, time),
            _ => null,
        };

    /// <summary>
    /// Tells from a record of the building whether this timer is over: the building no longer counts down, or counts
    /// down a job of another kind.
    /// </summary>
    public Func<BuildInfo, bool> EndsWith(int serverID) =>
        record =>
            record.id == serverID
            && new CityEntityVO(record) is var building
            && (building.Countdown == null || Of(building)?.ByItems.Type != ByItems.Type);

    /// <summary>Tells that the research under way has ended, which the university's record shows.</summary>
    public static Func<BuildInfo, bool> EndsWithResearch(int techId) =>
        _ => TechMgr.Instance.ResearchingTechId != techId;

    /// <summary>For a timer that no building holds.</summary>
    public static bool NeverEnds(BuildInfo record) => false;

    /// <summary>The forge's state while a piece is being forged.</summary>
    const int Forging = 1;

    /// <summary>Tells that the forge has told of a piece that is done, so that a speed-up of the forging is over.</summary>
    public static bool ForgingHasEnded() => EquipDataMgr.Instance.GetSvrPush() is { state: not Forging };

    public static BuildingSpeedUp Research(int techId, TimeInfo time) =>
        new(
            new(
                PropAccelerateType.RESEARCH,
                time,
                (item, count) => TechProxy.Instance.SendUseItemOfSpeedUpResearchReq(techId, item, count)
            ),
            () => TechProxy.Instance.SendResearchAtOnceReq(techId)
        );

    static BuildingSpeedUp Training(CityEntityVO barracks, TimeInfo time) =>
        new(
            new(
                barracks.Type == BuildType.HallOfWar ? PropAccelerateType.WAR_FORT : PropAccelerateType.BARRACKS_TRAIN,
                time,
                (item, count) => TrainProxy.Instance.SendTrainAtOnceItemReq(barracks.ServerID, item, count)
            ),
            () => TrainProxy.Instance.SendTrainAtOnceGoldReq(barracks.ServerID)
        );

    static BuildingSpeedUp Healing(int serverID, TimeInfo time) =>
        new(
            new(
                PropAccelerateType.HEAL_HURT_SOLDIER,
                time,
                (item, count) => MedicalTentProxy.Instance.SendPropAcceHealReq(serverID, item, count)
            ),
            () => MedicalTentProxy.Instance.SendGoldCoinAcceHealReq(serverID)
        );

    /// <param name="canBeFree">A dismantling takes its whole time, whatever the lord's free time.</param>
    static BuildingSpeedUp Construction(int serverID, TimeInfo time, bool canBeFree = false) =>
        new(
            new(
                PropAccelerateType.BUILD,
                time,
                (item, count) => CityProxy.Instance.SendUseItemofSpeedUpBuildingHouseResp(serverID, item, count),
                canBeFree
            ),
            () => CityProxy.Instance.SendBuildAtOnceReq(serverID)
        );
}
