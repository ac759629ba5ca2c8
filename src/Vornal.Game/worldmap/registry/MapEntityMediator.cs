/*
 * Routes map notifications to the code that changes the registry, the marches and the windows.
 * Each handler is wrapped by OnMap, which drops the notification while the map is not shown and
 * finishes ViewBacklog before the handler runs; With adds the unpacking of the message body. A
 * view goes through UpdateView, which queues its entities and creates its marches at once, while
 * newly pushed entities are created right away and pushed lines go through CreateLines.
 * HandleUpdateViewResp also clears stale state after a lost connection and completes a pending
 * jump.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Applies the server's stream of entities, lines and events to the map, for as long as the map is shown.</summary>
public partial class MapEntityMediator : BaseMediator<MapEntityMediator, Component>
{
    /// <summary>The time for an animated monster's last fight and its fall.</summary>
    const float DeathSeconds = 4;

    static MapEntityMgr Entities => MapEntityMgr.Instance;

    /// <summary>Not while the scene has been torn down and waits behind the clouds to be unloaded.</summary>
    static bool IsOnMap =>
        SceneMgr.Instance.CurrSceneType == SceneType.Map && Runtime.Current.Find<MapScenceController>()?.MapObj != null;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNetNotifyPublic.MsgEventUpdateViewResp] = With<UpdateViewResp>(HandleUpdateViewResp),
            [MapNetNotifyPublic.MsgEventReadFieldResp] = With<ReadFieldResp>(reading =>
                GlobalEventMgr.Broadcast(MapNotifyPublic.MessageQueryResField, new ResFieldProductionInfo(reading))
            ),
            [MapNetNotifyPublic.MsgEventNewEntityResp] = With<NewEntityResp>(push =>
                push.entitys.ForEach(Entities.CreateMapEntity)
            ),
            [MapNetNotifyPublic.MsgEventDestoryEntityResp] = With<DestoryEntityResp>(push =>
                push.ids.ForEach(DestroyEntity)
            ),
            [MapNetNotifyPublic.MsgEventMapEventResp] = With<MapEventResp>(push => push.events.ForEach(PassOn)),
            [MapNetNotifyPublic.MsgEventNewLineResp] = With<NewLineResp>(push => CreateLines(push.lines)),
            [MapNetNotifyPublic.MsgEventDestoryLineResp] = With<DestoryLineResp>(push => push.ids.ForEach(DestroyLine)),
            [MapNotifyPublic.MessageWorldEntityDetail] = OnMap(_ => HandleWorldEntityDetail()),
            [MapNetNotifyPublic.MsgPushUpdateViewEntity] = With<PushUpdateViewEntity>(push =>
                UpdateView(push.entitys, push.lines, push.territories)
            ),
            [MapNetNotifyPublic.MsgPushUpdateViewLine] = With<PushUpdateViewLine>(push => CreateLines(push.lines)),
            [NotifyPublic.JION_UNION] = OnMap(_ => Entities.RetellSides()),
            [NotifyPublic.LEAVE_UNION] = OnMap(_ => Entities.RetellSides()),
        };

    /// <summary>
    /// OnMap is the outer wrapper, so off the map the body is not even received. A null body is
    /// logged and the handler skipped, which lets handlers use their message without a null check.
    /// </summary>
    static Action<INotification> With<T>(Action<T> handler)
        where T : class =>
        OnMap(notification =>
            notification.Receive<T?>(body =>
            {
                if (body == null)
                    Debuger.LogError(typeof(T).Name + " Is Null");
                else
                    handler(body);
            })
        );

    static Action<INotification> OnMap(Action<INotification> handler) =>
        notification =>
        {
            if (!IsOnMap)
                return;

            // What the server says now is newer than the last view, and must not be overtaken by its rest.
            Entities.ViewBacklog.Finish();
            handler(notification);
        };

    static void HandleUpdateViewResp(UpdateViewResp view)
    {
        // Old state must go before UpdateView runs, or the marches it creates would be destroyed
        // along with the stale ones.
        if (Entities.HasMissedPushes)
            StartAfresh(view);
        UpdateView(view.entitys, view.lines, view.territories);
        if (MapProxy.Instance.IsViewPending || Entities.OnUpdateEntityCompelete is not { } arrive)
            return;
        // Cleared before the call, so that a callback set by arrive itself survives. Finishing the
        // backlog next means that the view's entities have been gone through by the time arrive
        // runs.
        Entities.OnUpdateEntityCompelete = null;
        Entities.ViewBacklog.Finish();
        arrive();
    }

    /// <summary>Any march may have ended, turned or sped up unseen, and any object but the own castle may be gone.</summary>
    static void StartAfresh(UpdateViewResp view)
    {
        Entities.HasMissedPushes = false;
        MapScenceController.Instance.QuitLookAtMarchRoot();
        Marches.DestroyAllMarch();
        // With 2 as the own castle, 2, 5 and 9 known, and a view of 5 and 8, only 9 is removed; 8
        // is created afterwards through UpdateView.
        Entities.ForgetAllBut([.. view.entitys.Select(entity => entity.id), TileGridDataMgr.Instance.SelfCastleID]);
    }

    static void UpdateView(List<MapEntity> entities, List<ArmyLine> lines, List<MapTerritory> territories)
    {
        Entities.StreamIn(entities);
        // The null callback means that a march from a view is not passed to HoldBackAfterFight,
        // unlike one that comes through CreateLines.
        lines.ForEach(line => Marches.CreateMapMarch(line, null));
        territories.ForEach(Log);
        MapScenceController.Instance.ClearInVisable();
    }

    static void Log(MapTerritory territory) =>
        Debuger.Log(
            "<color=red>连萌令弟性息:({0},{1})====({2},{3})====({4},{5})</color>",
            territory.center?.x,
            territory.center?.y,
            territory.ltpos?.x,
            territory.ltpos?.y,
            territory.rbpos?.x,
            territory.rbpos?.y
        );

    static void PassOn(MapEvent happening)
    {
        Debuger.Log("======HandleMapEventResp====>>>>>>:::" + happening.type);
        GlobalEventMgr.Broadcast(MapNotifyPublic.MessageMapEvent, happening);
    }

    static void DestroyEntity(int id)
    {
        var registry = Entities;
        if (registry.GetMapMonsterEntity(id) is not { IsAnimated: true } monster)
        {
            registry.DestroyMapEntity(id);
            return;
        }
        monster.IsDead = true;
        // The monster stays registered during the delay, so marches can still find it as their
        // opponent. DestroyMapEntity adds its own 3 seconds for monsters, so an animated one goes
        // about 4 + 3 = 7 seconds after the push, and one that is not animated after 3.
        TimeDataMgr.Instance.DelayedExecute(DeathSeconds, () => registry.DestroyMapEntity(id));
    }

    void HandleWorldEntityDetail()
    {
        if (TileGridDataMgr.Instance.CurrentClickTileData is not { } tile)
            Debuger.LogError("未点中实体");
        else if (tile.Type == (int)MapEntityType.ResourceField)
            SendNotification(MapNotifyPublic.ShowResourceFieldOccupyDescriptionWindow);
        else if (
            Entities.GetUnionBuildingEntity(tile.ServerID)?.EntityVO.WorldProp.Child == (int)UnionBuildingType.UnionMine
        )
        {
            // Set before the notification is sent, so that whoever handles it finds the id of the
            // tapped mine.
            MagicMineDataMgr.Instance.BuildID = tile.ServerID;
            SendNotification(MapNotifyPublic.ShowMagicMineNoActiveWin);
        }
    }
}
