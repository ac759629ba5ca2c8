/*
 * Drives the clearing of locked land, from the tap on a forest to the opened plots. A tap greys
 * the forest and checks its table row and the castle's level, then stores the offer in
 * UnlockLandGroupProxy and opens the window. Confirming sends the request; once the reply has
 * opened the group, a notification closes the window, fades the forest and shows its plots. Other
 * handlers bring all covers and plots in line with the server data, and switch the sparkle on
 * forests that the castle can clear.
 */
using System.Globalization;
using Utils.Common;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Offers a tapped forest for clearing, and keeps forests and plots in step with the land that is open.</summary>
public class UnlockLandGroupMediator()
    : WindowMediator<UnlockLandGroupMediator, UnlockLandGroupWindow>(GameDefine.UIPathDefine.LandGroupNormalResPanel)
{
    static ServerDataMgr Model => ServerDataMgr.Instance;
    /// <summary>
    /// Null when the city has no castle entity, so callers must handle that before they compare
    /// levels.
    /// </summary>
    static int? CastleLevel => CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO.Level;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LANDGROUP_UNLOCK_WIN] = n => n.Receive<string>(HandleShowLandGroupUnlockWin),
            [NotifyPublic.UPDATE_LAND_GROUP] = _ => HandleUpdateLandGroup(),
            [NotifyPublic.OPEN_NEW_LAND_GROUP] = n => n.Receive<int>(HandleOpenNewLandGroup),
            [NotifyPublic.CHANGE_LAND_GROUP_STATE] = n =>
                n.Receive<UnlockLandGroupStateVO?>(HandleChangeLandGroupState),
            [NotifyPublic.UPDATE_BUILD_INFO] = n => n.Receive<BuildInfo?>(HandleUpdateBuildInfo),
            [NotifyPublic.UPDATE_UNLOCK_LANDGROUP_EFFECT] = _ => EnableForestParticleEffect(),
        };

    protected override void AddEvent(UnlockLandGroupWindow window)
    {
        // Confirm carries the window's verdict on whether the player can pay; Cancel carries
        // nothing and just closes.
        window.AddListener(UnlockLandGroupWindow.Cancel, ActiveClose);
        window.AddListener<bool>(UnlockLandGroupWindow.Confirm, OnConfirmClick);
    }

    static BuildPositionGroupPB? RowOf(int groupID) =>
        TableDataMgr.GetTable<BuildPositionGroupTable>().GetData(groupID);

    void HandleUpdateLandGroup()
    {
        // The offer of land that was cleared as the connection died would be refused.
        if (View != null && Model.IsLandGroupOpenByID(UnlockLandGroupProxy.Instance.curLandGroupID))
            CloseIfOpen();
        // Covers are only ever hidden here, while plots are set both ways below, so a plot that is
        // no longer available disappears again.
        Model
            .GetEnabledLandGroupLst()
            .ForEach(group =>
                CityMgr.SetAreaGroupActive(string.Create(CultureInfo.InvariantCulture, $"{group}"), false)
            );
        Model.GetEnabledPosIDLst().ForEach(plot => CityMgr.SetAreaActive(plot, true));
        Model.GetDisabledPosIDLst().ForEach(plot => CityMgr.SetAreaActive(plot, false));
    }

    static void HandleChangeLandGroupState(UnlockLandGroupStateVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("UnlockLandGroupMediator HandleChangeLandGroupState() Can not Convert vo!");
            return;
        }
        // Without a cover of that name there is nothing to animate.
        if (CityMgr.GetAreaGroup(vo.strLandGroupID) is not { } forest)
            return;
        switch (vo.strTrigger)
        {
            case UnlockLandGroupTrigger.strToNormal:
                forest.ChangeToNormalState();
                break;
            case UnlockLandGroupTrigger.strToGrey:
                forest.ChangeToGreyState();
                break;
            case UnlockLandGroupTrigger.strToFadeout:
                forest.ChangetoFadeOut();
                // The node stays active while it fades, so its hit area is switched off to stop
                // further taps. AreaGroup.Restore turns it on again.
                forest.Collider2D?.Enabled = false;
                break;
            default:
                Debuger.LogError("No Correct State Trigger key!" + vo.strTrigger);
                break;
        }
    }

    /// <summary>
    /// The sparkle depends on the castle's level alone, so an update of another building is
    /// ignored. A null info refreshes it as well. An info whose config id has no level row is
    /// logged and changes nothing.
    /// </summary>
    static void HandleUpdateBuildInfo(BuildInfo? info)
    {
        var row = info == null ? null : TableDataMgr.GetTable<BuildLvTable>().GetData(info.config_id);
        if (info != null && row == null)
            Debuger.LogError(
                "UnlockLandGroupMediator HandleUpdateBuildInfo() No Find BuildLvPB! "
                    + info.config_id.ToString(CultureInfo.InvariantCulture)
            );
        else if (row == null || row.BuildType == (int)BuildType.Castle)
            EnableForestParticleEffect();
    }

    /// <summary>Lets each forest sparkle that the castle is high enough to clear.</summary>
    static void EnableForestParticleEffect()
    {
        // Covers are dealt with only in the city scene, and without a castle there is no level to
        // compare.
        if (SceneMgr.Instance.CurrSceneType != SceneType.City || CastleLevel is not { } level)
            return;
        // With OpenLv 10, a castle of level 9 leaves the sparkle off and one of level 10 turns it
        // on. A group without a table row compares with null, which is false, so its sparkle goes
        // off.
        foreach (var group in Model.GetDisabledLandGroupLst())
            CityMgr
                .GetAreaGroup(string.Create(CultureInfo.InvariantCulture, $"{group}"))
                ?.UnlockEffect?.Active = level >= RowOf(group)?.OpenLv;
    }

    void HandleShowLandGroupUnlockWin(string name)
    {
        const string Error = "UnlockLandGroupMediator HandleShowLandGroupUnlockWin() ";
        if (!StrUtil.TryParseInt(name, out var group))
        {
            Debuger.LogError(Error + "can not try parse to Int!" + name);
            return;
        }
        // The forest turns grey on any tap whose name is a number, before the checks, so it does
        // so even when the castle is too low.
        Animate(group, UnlockLandGroupTrigger.strToGrey);
        if (RowOf(group) is not { } row)
            Debuger.LogError(Error + "No Find Correct Data! " + group.ToString(CultureInfo.InvariantCulture));
        else if (CastleLevel is not { } level)
            Debuger.LogError(Error + "ChengBao Entity Is Null");
        else if (level < row.OpenLv)
            UIMgr.Instance.ToastLocked(
                string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("NeedCastleLvNum"), row.OpenLv)
            );
        else
            Offer(row, level);
    }

    void Offer(BuildPositionGroupPB row, int castleLevel)
    {
        var proxy = UnlockLandGroupProxy.Instance;
        (proxy.curLandGroupID, proxy.curChengBaoLv, proxy.curLandGroupData) = (row.ID, castleLevel, row);
        Open(window => window.InitView(row));
    }

    void OnConfirmClick(bool isResEnough)
    {
        // With enough resources the window stays open until the reply arrives and
        // HandleOpenNewLandGroup closes it. Otherwise nothing is sent, and a toast follows the
        // closing.
        if (isResEnough)
        {
            UnlockLandGroupProxy.Instance.SendUnlockLandGroupReq();
            return;
        }
        ActiveClose();
        UIMgr.Instance.Toast(UIUtil.XLAT("UnderRes"));
    }

    /// <summary>
    /// The proxy enables the group in the server data before it sends this notification. The plots
    /// are shown at once, while the cover is still fading.
    /// </summary>
    void HandleOpenNewLandGroup(int group)
    {
        CloseIfOpen();
        UIMgr.Instance.Toast(UIUtil.XLAT("UnlockGroupSucceed"));
        Animate(group, UnlockLandGroupTrigger.strToFadeout);
        Model.GetGridLstByLandGroupID(group)?.ForEach(plot => CityMgr.SetAreaActive(plot, true));
    }

    /// <summary>
    /// Covers are looked up by node name, so the id becomes culture-free text. The request travels
    /// as a notification and comes back to HandleChangeLandGroupState.
    /// </summary>
    void Animate(int group, string trigger) =>
        SendNotification(
            NotifyPublic.CHANGE_LAND_GROUP_STATE,
            new UnlockLandGroupStateVO(string.Create(CultureInfo.InvariantCulture, $"{group}"), trigger)
        );
}
