/*
 * Turns a tap on a map tile into the pop-up menu for an alliance building. Init subscribes OnClick
 * to the global tile message and Destroy removes the same handler, so the two must stay paired.
 * OnClick compares server ids, then takes the menu's anchor and footprint from the building's
 * type.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Opens the tile menu when the building's tile is tapped. Every building in view listens, each for its own.</summary>
public class UnionBuildingLogicComponent(UnionBuildingEntity entity) : IEntityComponent
{
    public UnionBuildingEntity EntityOwner => entity;

    public void Init() => GlobalEventMgr.AddListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) =>
        GlobalEventMgr.RemoveListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);

    public void OnClick(TileData? tileData)
    {
        if (tileData == null || entity.EntityVO is not { } vo)
        {
            Debuger.LogError("建筑数据丢失");
            return;
        }
        if (tileData.ServerID != vo.ServerID)
            return;
        // Tile (10, 20) puts a tower's menu at (10, 20) and a four-tile building's at (10.5,
        // 20.5); other types leave position null and open nothing.
        var (position, area) = (UnionBuildingType)vo.WorldProp.Child switch
        {
            UnionBuildingType.UnionTower => (vo.TilePosition, FloorAreaType.OneGrid),
            >= UnionBuildingType.UnionCastle and <= UnionBuildingType.UnionSuperSilver => (
                vo.TilePosition + new Vector2(0.5f),
                FloorAreaType.FourGrid
            ),
            _ => (default(Vector2?), FloorAreaType.OneGrid),
        };
        if (position is { } at)
            PopUpMenuMgr.Instance.OpenPopUpMenu(at, area, isShowSelection: true);
    }
}
