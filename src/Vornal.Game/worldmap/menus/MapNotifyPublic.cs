/*
 * Names what the world map's windows, menus and managers tell each other, so that sender and
 * receiver share one string. The names travel through AppFacade.SendNotification, whose receivers
 * include mediators such as MarchSpeedUpMediator, or through GlobalEventMgr. FuncDic ties menu
 * button ids to many of them, and MapPopUpItemView sends the name it finds there. The compiler
 * does not check the body that goes with a name, so both ends have to agree on its type. Nearly
 * all values come from nameof, so a rename changes the string as well.
 */
namespace Vornal.Map;

/// <summary>The names of the world map's notifications and global events.</summary>
public static partial class MapNotifyPublic
{
    public const string RefreshTerritoryItem = nameof(RefreshTerritoryItem);
    /// <summary>
    /// Button 14 sends it without a body. On an empty tile MenuButtons takes that button away
    /// unless the player is in a union and has the permission to place buildings.
    /// </summary>
    public const string ShowTerritoryWnd = nameof(ShowTerritoryWnd);
    public const string ShowBuildOpenWnd = nameof(ShowBuildOpenWnd);
    public const string ShowBuildLookWnd = nameof(ShowBuildLookWnd);
    public const string ShowBuildLookDetailItem = nameof(ShowBuildLookDetailItem);
    public const string HideBuildLookDetailItem = nameof(HideBuildLookDetailItem);
    public const string ShowUnionSuperMine = nameof(ShowUnionSuperMine);
    public const string ShowTroopDetailItem = nameof(ShowTroopDetailItem);
    public const string HideTroopDetailItem = nameof(HideTroopDetailItem);
    public const string ShowLionAttrWnd = nameof(ShowLionAttrWnd);

    /// <summary>Opens the dialog that chooses how long a new rally gathers.</summary>
    public const string ShowMassSetTimeDlg = nameof(ShowMassSetTimeDlg);

    /// <summary>A string event of <c>GlobalEventMgr</c> carrying the minutes of the delay that was tapped.</summary>
    public const string ClickSetTimeItem = nameof(ClickSetTimeItem);

    public const string ShowMassWnd = nameof(ShowMassWnd);
    public const string ShowMassDetailWnd = nameof(ShowMassDetailWnd);
    public const string ShowMassDetailItem = nameof(ShowMassDetailItem);
    public const string HideMassDetailItem = nameof(HideMassDetailItem);

    /// <summary>A string event of <c>GlobalEventMgr</c>: the join row of a rally's detail was tapped.</summary>
    public const string ClickJoinMassMsg = nameof(ClickJoinMassMsg);

    /// <summary>A string event of <c>GlobalEventMgr</c> carrying one changed report of the war list.</summary>
    public const string MassFightPushMsg = nameof(MassFightPushMsg);

    public const string RefreshMassPanel = nameof(RefreshMassPanel);
    public const string ShowFightRecordPanel = nameof(ShowFightRecordPanel);
    public const string ShowMassDetailFromMap = nameof(ShowMassDetailFromMap);
    public const string StartMass = nameof(StartMass);
    public const string ShowActiveInvestWin = nameof(ShowActiveInvestWin);
    public const string ShowMagicMineInvestWin = nameof(ShowMagicMineInvestWin);
    public const string ShowSelectResWin = nameof(ShowSelectResWin);
    public const string ShowMagicMineNoActiveWin = nameof(ShowMagicMineNoActiveWin);
    public const string ShowInvestDetailItem = nameof(ShowInvestDetailItem);
    public const string HideInvestDetailItem = nameof(HideInvestDetailItem);
    public const string ShowCoordinateWindow = nameof(ShowCoordinateWindow);
    public const string CloseCoordinateWindow = nameof(CloseCoordinateWindow);
    public const string UpdateCoordinateLabel = nameof(UpdateCoordinateLabel);
    public const string ShowLocationWindow = nameof(ShowLocationWindow);
    public const string CloseLocationWindow = nameof(CloseLocationWindow);
    public const string UpdateLocationCoordinate = nameof(UpdateLocationCoordinate);
    public const string TransmitCoordinate = nameof(TransmitCoordinate);
    public const string GlobalTransmitCoordinate = nameof(GlobalTransmitCoordinate);
    /// <summary>
    /// Button 16 sends it without a body, so the receiver has to find out for itself which march is
    /// meant.
    /// </summary>
    public const string CallBackMarchArmy = nameof(CallBackMarchArmy);
    /// <summary>
    /// Id 1001 in FuncDic, kept apart from button 16 so that each can have its own handler.
    /// </summary>
    public const string CallBackMarchArmyInQueue = nameof(CallBackMarchArmyInQueue);
    public const string ShowSelectionSprite = nameof(ShowSelectionSprite);
    public const string HideSelectionSprite = nameof(HideSelectionSprite);
    /// <summary>
    /// The body is the tile as a Vector2. PopUpMenuMgr sends this first, then the coordinate
    /// update, and sets IsPopUpMenuOpened last.
    /// </summary>
    public const string ShowWorldMapPopUpMenuWindow = nameof(ShowWorldMapPopUpMenuWindow);
    /// <summary>
    /// PopUpMenuMgr sends it while IsPopUpMenuOpened is still true, and sends nothing if no menu is
    /// open.
    /// </summary>
    public const string HideWorldMapPopUpMenuWindow = nameof(HideWorldMapPopUpMenuWindow);
    /// <summary>
    /// The body is the Vector2 to show. For a tile it equals the menu's own position; for a march
    /// it is the march's TargetPos, while the menu opens at the tile under its head.
    /// </summary>
    public const string UpdateWorldMapPopUpMenuCoordinate = nameof(UpdateWorldMapPopUpMenuCoordinate);
    public const string UpdateWorldMapPopUpMenuResYield = nameof(UpdateWorldMapPopUpMenuResYield);
    public const string UpdateWorldMapPopUpMenuResIcon = nameof(UpdateWorldMapPopUpMenuResIcon);
    public const string ShowMarchRootPopUpMenuWindow = nameof(ShowMarchRootPopUpMenuWindow);
    public const string UpdateMarchRootPopUpMenuPos = nameof(UpdateMarchRootPopUpMenuPos);
    public const string HideMarchRootPopUpMenuWindow = nameof(HideMarchRootPopUpMenuWindow);
    public const string ShowMarchWindow = nameof(ShowMarchWindow);
    /// <summary>
    /// Button 1 sends it with MarchWindowType.None as the body, unlike most menu buttons, which
    /// send none.
    /// </summary>
    public const string ShowMarchWindowOccupyEmptyArea = nameof(ShowMarchWindowOccupyEmptyArea);
    /// <summary>
    /// Button 3 sends it, with the same body as button 1.
    /// </summary>
    public const string ShowMarchWindowCollectResField = nameof(ShowMarchWindowCollectResField);
    public const string CloseMarchWindow = nameof(CloseMarchWindow);
    public const string ShowMonsterWindow = nameof(ShowMonsterWindow);
    public const string HideMonsterWindow = nameof(HideMonsterWindow);
    /// <summary>
    /// Sent by button 11 without a body.
    /// </summary>
    public const string ShowResourceFieldGatherDescriptionWindow = nameof(ShowResourceFieldGatherDescriptionWindow);
    public const string HideResourceFieldGatherDescriptionWindow = nameof(HideResourceFieldGatherDescriptionWindow);
    public const string ShowResourceFieldOccupyDescriptionWindow = nameof(ShowResourceFieldOccupyDescriptionWindow);
    public const string HideResourceFieldOccupyDescriptionWindow = nameof(HideResourceFieldOccupyDescriptionWindow);
    public const string ShowMarchTroopDetailWindow = nameof(ShowMarchTroopDetailWindow);
    public const string ShowMarchTentTroopDetailWindow = nameof(ShowMarchTentTroopDetailWindow);
    public const string HideMarchTroopDetailWindow = nameof(HideMarchTroopDetailWindow);
    public const string ShowWorldCompassWindow = nameof(ShowWorldCompassWindow);
    public const string HideWorldCompassWindow = nameof(HideWorldCompassWindow);
    /// <summary>
    /// Button 20 sends it. The handler ignores any body and opens the window for the followed
    /// march.
    /// </summary>
    public const string ShowMarchSpeedUpWindow = nameof(ShowMarchSpeedUpWindow);
    /// <summary>
    /// The body is the MapMarchQueueVO of the row to speed up, which then takes the place of the
    /// followed march.
    /// </summary>
    public const string ShowMarchSpeedUpWindowInQueue = nameof(ShowMarchSpeedUpWindowInQueue);
    /// <summary>
    /// The speed-up window sends it when its close button or the mask is tapped, and the mediator
    /// closes the window if it is open.
    /// </summary>
    public const string HideMarchSpeedUpWindow = nameof(HideMarchSpeedUpWindow);
    /// <summary>
    /// The body is a LineProgress that restarts the countdown. Null is allowed: it is logged and
    /// the old countdown goes on.
    /// </summary>
    public const string RefrashMarhcingSpeedUpProgress = nameof(RefrashMarhcingSpeedUpProgress);
    public const string ShowMarchQueueWindow = nameof(ShowMarchQueueWindow);
    public const string HideMarchQueueWindow = nameof(HideMarchQueueWindow);
    public const string UpdateMarchQueue = nameof(UpdateMarchQueue);
    public const string RemoveOneMarchQueue = nameof(RemoveOneMarchQueue);
    public const string ShowPlaceWindow = nameof(ShowPlaceWindow);
    public const string HidePlaceWindow = nameof(HidePlaceWindow);
    public const string ShowRecallWindow = nameof(ShowRecallWindow);
    public const string HideRecallWindow = nameof(HideRecallWindow);
    public const string UpdateWorldCoordinateInMesh = nameof(UpdateWorldCoordinateInMesh);
    /// <summary>
    /// Buttons 10 and 18 both send it without a body, so a receiver cannot tell from it which one
    /// was tapped.
    /// </summary>
    public const string ShowLordDetailWindow = nameof(ShowLordDetailWindow);
    public const string JoinMassingAttack = nameof(JoinMassingAttack);
    public const string MassingAttack = nameof(MassingAttack);
    public const string LauchMassSelectSoldiers = nameof(LauchMassSelectSoldiers);
    public const string JionMassSelectSoldiers = nameof(JionMassSelectSoldiers);
    /// <summary>
    /// Sent by button 4.
    /// </summary>
    public const string MessageDetectEntity = nameof(MessageDetectEntity);
    /// <summary>
    /// Sent by button 5.
    /// </summary>
    public const string MessageAttackEntity = nameof(MessageAttackEntity);
    /// <summary>
    /// Sent by button 6, which MenuButtons removes for a castle below level 7: at level 6 it is
    /// gone, at level 7 it stays.
    /// </summary>
    public const string MessageMassingAttackEntity = nameof(MessageMassingAttackEntity);
    public const string AllianceResourcesAssist = nameof(AllianceResourcesAssist);
    public const string MessageOnClickTile = nameof(MessageOnClickTile);
    public const string MessageQueryResField = nameof(MessageQueryResField);
    public const string MessageMapEvent = nameof(MessageMapEvent);
    public const string MessageQuitEntity = nameof(MessageQuitEntity);
    /// <summary>
    /// The value is not the constant's name, so a literal "MessageMapMoveCity" would not match.
    /// Button 13 sends it.
    /// </summary>
    public const string MessageMapMoveCity = "MessageMoveCity";
    public const string MessageMapInvitedMoveCity = nameof(MessageMapInvitedMoveCity);
    public const string MessageMapMoveCityEnd = nameof(MessageMapMoveCityEnd);
    public const string MessageMoveCityToTerritoryEnd = nameof(MessageMoveCityToTerritoryEnd);
    public const string MessageMapRandMoveCity = nameof(MessageMapRandMoveCity);
    public const string MessagePlaceEntity = nameof(MessagePlaceEntity);
    public const string MessagePlaceEntityEnd = nameof(MessagePlaceEntityEnd);
    public const string MessagePlaceLoadObject = nameof(MessagePlaceLoadObject);
    public const string MessageQueryUnionBuildingDetail = nameof(MessageQueryUnionBuildingDetail);
    /// <summary>
    /// Button 22 sends this one; the Detail name above has no id in FuncDic.
    /// </summary>
    public const string MessageQueryUnionBuildingSoldiers = nameof(MessageQueryUnionBuildingSoldiers);
    /// <summary>
    /// Button 23 sends this, not StartBuildUnionBuilding, which has no id in FuncDic.
    /// </summary>
    public const string MessageBuildUnionBuilding = nameof(MessageBuildUnionBuilding);
    public const string StartBuildUnionBuilding = nameof(StartBuildUnionBuilding);
    /// <summary>
    /// Button 2 sends this. StartGarrisonSoliders has no id there, so no menu button sends it
    /// directly.
    /// </summary>
    public const string MessageGarrisonSoliders = nameof(MessageGarrisonSoliders);
    public const string StartGarrisonSoliders = nameof(StartGarrisonSoliders);
    /// <summary>
    /// Button 21 sends this, and StartReinforce likewise has no id.
    /// </summary>
    public const string MessageReinforce = nameof(MessageReinforce);
    public const string StartReinforce = nameof(StartReinforce);
    /// <summary>
    /// Button 19 sends this, and again the Start name is outside FuncDic.
    /// </summary>
    public const string MessageDesmantleUnionBuilding = nameof(MessageDesmantleUnionBuilding);
    public const string StartDesmantleUnionBuilding = nameof(StartDesmantleUnionBuilding);
    /// <summary>
    /// Sent by button 15.
    /// </summary>
    public const string MessageLookUnionBuilding = nameof(MessageLookUnionBuilding);
    public const string MessageMaintainUnionBuilding = nameof(MessageMaintainUnionBuilding);
    public const string MessageMagicMineInvest = nameof(MessageMagicMineInvest);
    /// <summary>
    /// Button 27 sends it. The ids have a gap before it: FuncDic has no entry for 26.
    /// </summary>
    public const string MessageMagicMineCharge = nameof(MessageMagicMineCharge);
    public const string MessageMagicMineActive = nameof(MessageMagicMineActive);
    /// <summary>
    /// Sent by button 12 for whatever entity the menu belongs to, without naming it in a body.
    /// </summary>
    public const string MessageWorldEntityDetail = nameof(MessageWorldEntityDetail);
    public const string MessageCheckExplain = nameof(MessageCheckExplain);
    public const string MessageCheckSuperMine = nameof(MessageCheckSuperMine);
    /// <summary>
    /// Id 1002, in the same range as the other two InQueue names, 1000 and 1001.
    /// </summary>
    public const string MessageCheckInQueue = nameof(MessageCheckInQueue);
    public const string MessageBattleDefeat = nameof(MessageBattleDefeat);
    public const string MessageBattleVictor = nameof(MessageBattleVictor);
    /// <summary>
    /// Sent by button 17 without a body.
    /// </summary>
    public const string MessageQueryMarchSoliderDetail = nameof(MessageQueryMarchSoliderDetail);
}
