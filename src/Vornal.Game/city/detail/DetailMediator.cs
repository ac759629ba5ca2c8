/*
 * Answers a request for a building's details by asking the server for its attributes, then
 * composes a BuildingDetailBuilder from the reply and sends it on to be shown. HandleWBXiangQing
 * stores the building in buildingVO and sends the query; HandleQueryBuildAttr accepts only an
 * awaited reply for that same building. The builder carries this class's methods as callbacks, and
 * they read buildingVO when a button is clicked. The state set on buildingVO during the reply
 * decides whether the action button removes the building or asks to cancel its upgrade.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.BuildInfo;

/// <summary>Composes a building's details, and removes the building or cancels its upgrade from there.</summary>
public partial class DetailMediator : BaseMediator<DetailMediator, Component>
{
    /// <summary>The lord has more power than one building gives, which is no bonus.</summary>
    const string PowerAttribute = "BuildPower";

    /// <summary>
    /// The building that the details and their callbacks are about. Both a request for details and
    /// one for more info replace it, so the callbacks act on the latest one.
    /// </summary>
    BuildingVO? buildingVO;

    /// <summary>
    /// Set to expect just before the query goes out and taken when a reply comes, so a
    /// QUERY_BUILD_ATTR that was not awaited here opens no window.
    /// </summary>
    readonly AwaitedReply attributes = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.QUERY_BUILD_ATTR] = n => n.Receive<BuildAttributeResp>(HandleQueryBuildAttr),
            [NotifyPublic.SHOW_MORE_INFO] = n => n.Receive<BuildingVO?>(HandleShowMoreInfo),
            [CityNotifyPublic.WB_XIANG_QING] = n => n.Receive<CityEntityVO?>(HandleWBXiangQing),
        };

    /// <summary>
    /// The details give a share of ten-thousandths one decimal of percent, where other windows write it as short as it
    /// goes; another value grouped.
    /// </summary>
    static string Format(AttributePB attribute, int value) =>
        attribute.IsPercent == 1 ? DataUtil.ShareWithOneDecimal(value / 10_000d) : DataUtil.NumberFormat(value);

    static BuildOperationType ActionFor(BuildState state, BuildPB kind, int level)
    {
        // A resource field that is producing counts as at rest and can be removed. Another
        // building that is producing gets no action.
        var isAtRest =
            state == BuildState.NONE_BUILD_STATE
            || (state == BuildState.PRODUCING && CityMgr.IsResField((BuildType)kind.ID));
        if (isAtRest)
            return kind.Dismantle == 1 ? BuildOperationType.Remove : BuildOperationType.Null;
        // A building under construction at level 0 gets no cancel button; one going from level 1
        // to 2 does.
        return state == BuildState.BUILDING && level > 0 ? BuildOperationType.CancleUpgrade : BuildOperationType.Null;
    }

    /// <summary>The table's value, and in green what the server says the building has beyond it.</summary>
    static string? AttributeLine(BuildLvPB level, AddAttributeField own, List<AttrKV> actual)
    {
        if (TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(own.Name) is not { } attribute)
        {
            Debuger.LogError(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"DetailMediator HandleQueryBuildAttr() No Find Attr By Name!{level.ID} {own.Name}"
                )
            );
            return null;
        }
        // The level table knows the attribute by name and the server by ID, so the attribute's own
        // row links the two.
        if (actual.Find(pair => pair.id == attribute.ID) is not { } total)
        {
            Debuger.LogError(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"DetailMediator HandleQueryBuildAttr() No Find Correct Data!{level.ID} {attribute.ID}"
                )
            );
            return null;
        }
        var line = UIUtil.Format(
            "[F5F0B7]{0}: [-][FFFFFF]{1}[-]",
            UIUtil.XLAT(attribute.Name),
            Format(attribute, own.Value)
        );
        // With 100 in the table and 130 from the server, the line reads 100 and then + 30 in
        // green. Equal values leave the plain line, and so does the power attribute, whatever the
        // server says.
        return total.value == own.Value || attribute.Index == PowerAttribute
            ? line
            : $"{line}[30d78b] + {Format(attribute, total.value - own.Value)}[-]";
    }

    /// <summary>
    /// Descriptions come first, then attributes. False means that an attribute could not be
    /// resolved, and the caller then shows no window rather than an incomplete one.
    /// </summary>
    static bool AddLines(BuildingDetailBuilder builder, BuildLvPB level, List<AttrKV> actual)
    {
        foreach (var key in GetBasicDescribes(level.BuildType, level.lv) ?? [])
            builder.Add(UIUtil.XLAT(key));
        foreach (var own in GetBasicAttributes(level.BuildType, level.lv) ?? [])
        {
            if (AttributeLine(level, own, actual) is not { } line)
                return false;
            builder.Add(line);
        }
        return true;
    }

    void HandleWBXiangQing(CityEntityVO? entity)
    {
        if (entity == null)
        {
            Debuger.LogError("BuildingEntityVO Null");
            return;
        }
        // The state is left out here, because it is worked out only when the reply arrives.
        buildingVO = new BuildingVO
        {
            buildID = entity.ServerID,
            buildLv = entity.Level,
            buildType = entity.LvData.BuildType,
            positionID = entity.PositionID,
            position = entity.Position,
        };
        // Comes before the request, so that the reply is already expected however soon it arrives.
        attributes.Expect();
        CityProxy.Instance.SendQueryBuildAttrReq(buildingVO.buildID);
    }

    void HandleQueryBuildAttr(BuildAttributeResp resp)
    {
        // The building may have been replaced while the query was under way. Comparing the IDs
        // keeps one building's attributes from being shown under another's name.
        if (!attributes.Take() || buildingVO is not { } vo || resp.id != vo.buildID)
            return;
        const string Fault = "DetailMediator HandleQueryBuildAttr() ";
        if (ServerDataMgr.Instance.GetBuildInfo(vo.positionID) is not { } info)
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"{Fault}BuildInfo is null! positionID : {vo.positionID}")
            );
        else if (TableDataMgr.GetTable<BuildTable>().GetData(vo.buildType) is not { } kind)
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"{Fault}BuildPB is null! buildingType : {vo.buildType}")
            );
        else if (LevelRow(vo.buildType, vo.buildLv) is not { } level)
            Debuger.LogError(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{Fault}lvData is null! buildingType : {vo.buildType} Lv : {vo.buildLv}"
                )
            );
        else
        {
            // Must precede NewBuilder, which copies the state into detailType.
            // BuildingDetailRemoveFunc reads the same state later, so the button's caption and its
            // action agree.
            vo.state = ActionFor(info.build_state, kind, level.lv);
            var builder = NewBuilder(vo, kind);
            if (AddLines(builder, level, resp.attributes))
                SendNotification(NotifyPublic.SHOW_COMMON_BUILDING_DETAIL_WIN, builder);
        }
    }

    BuildingDetailBuilder NewBuilder(BuildingVO vo, BuildPB kind) =>
        new()
        {
            Position = vo.position,
            detailType = vo.state,
            BackCallbackFunc = BuildingDetailCloseFunc,
            MoreInfoCallbackFunc = ShowMoreInfoWin,
            RemoveCallbackFunc = BuildingDetailRemoveFunc,
            TitleKey = kind.Name,
            StrTitle = UIUtil.XLAT(kind.Name),
            StrLevel = string.Format(LanguageTag.CurrCultureInfo, "Lv{0}", vo.buildLv),
            StrDesc = UIUtil.XLAT(kind.Txt),
        };

    /// <summary>
    /// Undoes the camera move that was made when the window was filled, then asks for the main
    /// window.
    /// </summary>
    void BuildingDetailCloseFunc()
    {
        GameCameraMgr.Instance.RollBackBuilding();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    /// <summary>
    /// The matched building is captured here, so the confirmation acts on the one that was shown
    /// when the button was clicked, even if buildingVO changes while the question is open. Any
    /// other state does nothing.
    /// </summary>
    void BuildingDetailRemoveFunc()
    {
        if (buildingVO is { state: BuildOperationType.Remove } doomed)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("RemoveText"))?.OnConfirm(() => Dismantle(doomed));
        else if (buildingVO is { state: BuildOperationType.CancleUpgrade } upgrading)
            AskToCancel(upgrading);
    }

    /// <summary>
    /// Resource fields have a request of their own. The details are left right after sending,
    /// without waiting for the server's answer.
    /// </summary>
    void Dismantle(BuildingVO vo)
    {
        if (CityMgr.IsResField((BuildType)vo.buildType))
            CityProxy.Instance.SendDismantleResBuildingReq(vo.buildID, isAtOnce: true);
        else
            CityProxy.Instance.SendDismantleBuildingReq(vo.buildID, isAtOnce: true);
        BuildingDetailCloseFunc();
    }

    void AskToCancel(BuildingVO vo)
    {
        if (UIMgr.Instance.PushUI<CancelUpgradeWindow>(GameDefine.UIPathDefine.CancelUpgradePanel) is not { } popup)
            return;
        if (CityMgr.GetEntityByPID(vo.positionID)?.EntityVO is not { } building)
            Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"entity ID={vo.positionID}不存在"));
        else if (building.NextLvData is not { } next)
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"BuildLvPB ID={building.LvData.NextID}不存在")
            );
        else
        {
            // The cost is that of the level being built: for an upgrade from 4 to 5, the row of
            // level 5. The popup halves it in whole numbers, so 1001 shows as 500. Without a cost
            // the empty list makes each refund 0, which hides its label.
            popup.InitWindow(next.ConItem?.Items ?? []);
            // Confirming only sends the notification with the captured building; the cancelling
            // itself is left to whoever receives it.
            popup.OnConfirm = () => SendNotification(CityNotifyPublic.BUILD_CANCEL_OPERATION, vo);
        }
    }
}
