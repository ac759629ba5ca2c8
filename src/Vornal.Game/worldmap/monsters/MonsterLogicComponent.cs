/*
 * Listens for tile taps across the map from Init to Destroy. Every listening monster hears each
 * tap, and the one whose server id the tile bears marks its ground and asks for the monster
 * window.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Selects a monster and opens its window when it is tapped.</summary>
public class MonsterLogicComponent(MonsterEntity entityOwner) : IEntityComponent
{
    public MonsterEntity EntityOwner => entityOwner;

    public void Init() => GlobalEventMgr.AddListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);

    public void Refresh() { }

    public void Update() { }

    /// <summary>
    /// Must name the same event and handler as Init, or the entity would go on answering taps after
    /// its end.
    /// </summary>
    public void Destroy(bool isDestroyData) =>
        GlobalEventMgr.RemoveListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);

    void OnClick(TileData? tile)
    {
        if (tile == null || entityOwner.EntityVO is not { } vo)
        {
            Debuger.LogError("怪物数据丢失");
            return;
        }
        if (tile.ServerID != vo.ServerID)
            return;
        // A Range of 1 marks one grid; any other value marks four.
        var area = vo.WorldProp.Range == 1 ? FloorAreaType.OneGrid : FloorAreaType.FourGrid;
        PopUpMenuMgr.Instance.HideSelection();
        PopUpMenuMgr.Instance.ShowSelection(vo.TilePosition, area, canClick: true);
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMonsterWindow, vo);
    }
}
