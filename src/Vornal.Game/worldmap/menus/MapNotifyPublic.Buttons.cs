using System.Collections.Frozen;

namespace Vornal.Map;

public static partial class MapNotifyPublic
{
    /// <summary>What each button of the world button table sends, by its id.</summary>
    public static readonly FrozenDictionary<int, string> FuncDic = new Dictionary<int, string>
    {
        [1] = ShowMarchWindowOccupyEmptyArea,
        [2] = MessageGarrisonSoliders,
        [3] = ShowMarchWindowCollectResField,
        [4] = MessageDetectEntity,
        [5] = MessageAttackEntity,
        [6] = MessageMassingAttackEntity,
        [7] = AllianceResourcesAssist,
        [8] = NotifyPublic.GoToCity,
        [9] = "chengshizengyi",
        [10] = ShowLordDetailWindow,
        [11] = ShowResourceFieldGatherDescriptionWindow,
        [12] = MessageWorldEntityDetail,
        [13] = MessageMapMoveCity,
        [14] = ShowTerritoryWnd,
        [15] = MessageLookUnionBuilding,
        [16] = CallBackMarchArmy,
        [17] = MessageQueryMarchSoliderDetail,
        [18] = ShowLordDetailWindow,
        [19] = MessageDesmantleUnionBuilding,
        [20] = ShowMarchSpeedUpWindow,
        [21] = MessageReinforce,
        [22] = MessageQueryUnionBuildingSoldiers,
        [23] = MessageBuildUnionBuilding,
        [24] = MessageMagicMineInvest,
        [25] = MessageMaintainUnionBuilding,
        [27] = MessageMagicMineCharge,
        [28] = MessageMagicMineActive,
        [29] = MessageCheckExplain,
        [30] = MessageCheckSuperMine,
        [1000] = ShowMarchSpeedUpWindowInQueue,
        [1001] = CallBackMarchArmyInQueue,
        [1002] = MessageCheckInQueue,
    }.ToFrozenDictionary();
}
