using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>A model and its footprint in the middle of the view, each cell green where its tile can take it.</summary>
sealed class PlacePreview : IDisposable
{
    const float CellScale = 0.55f;
    const float CellDepth = -14;

    /// <summary>Lets the cells behind the model be seen.</summary>
    const float ModelAlpha = 0.7f;

    static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    // Light, so that a fit cell shows on grass; the cell's dark line keeps a shade of either colour.
    static readonly Color successColor = ColorUtil.HexToColor3WithAlphaPercent("#c4f478", 60);
    static readonly Color failColor = ColorUtil.HexToColor3WithAlphaPercent("#c4283a", 60);

    readonly List<SpriteView> sections = [];
    readonly SceneObject? placeObject;
    readonly int objectRange;
    readonly MapPlaceType placeType;
    readonly UnionBuildingType loadUnionBuildingType;

    public PlacePreview(WorldPB row, MapPlaceType type)
    {
        (objectRange, placeType, loadUnionBuildingType) = (row.Range, type, (UnionBuildingType)row.Child);
        var folder = type == MapPlaceType.MoveCity ? "GameMaps/Buildings/" : "GameMaps/UnionBuildings/";
        placeObject = Spawn(folder + row.Model, MapEntityMgr.Instance.MapEntityRoot, 1);
        placeObject?.Tree().ForEach(part => part.Get<SpriteView>()?.Alpha = ModelAlpha);

        var cells = objectRange is 1 or 2 ? objectRange * objectRange : 0;
        for (var i = 0; i < cells; i++)
        {
            if (Spawn(MapEntityPath.PlaceUnit, MapScenceController.Instance.MapObj, CellScale) is { } cell)
                sections.Add(cell.Require<SpriteView>());
        }
    }

    /// <summary>Moves to the middle of the view; true if every tile there is fit. Without cells no site is.</summary>
    public bool Test()
    {
        if (sections.Count == 0)
            return false;
        var origin = TileGridDataMgr.Instance.CurrentCenterTopPos;
        var middle =
            objectRange == 1
                ? CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(origin)
                : CoordinateTransformationUtil.TileButtomPostionToWorldPoint(origin);
        placeObject?.Transform.Position = middle.WithZ(MapLayerDefualt.Selection);

        var isFit = true;
        for (var i = 0; i < sections.Count; i++)
            isFit &= Test(sections[i], origin + Square[i]);
        return isFit;
    }

    public void Dispose()
    {
        foreach (var node in sections.Select(cell => cell.Node).Append(placeObject).Where(node => node.IsAlive()))
            ResourceMgr.Instance.ReleaseCommonObj(node);
        sections.Clear();
    }

    static SceneObject? Spawn(string path, SceneObject? parent, float scale)
    {
        var node = ResourceMgr.Instance.LoadObject(path, ResourceMgr.PoolType.common);
        node?.SetParent(parent);
        node?.SetLayerInTree(SceneObject.DefaultLayer);
        node?.Transform.LocalScale = new Vector2(scale);
        return node;
    }

    /// <summary>
    /// The fit site nearest to a tile, within <see cref="SearchRadius"/> tiles, as the origin of the footprint; itself
    /// when it is fit, none when no site near it is.
    /// </summary>
    public Vector2? NearestFitSite(Vector2 origin)
    {
        if (sections.Count == 0)
            return null;
        foreach (var site in Nearby.Select(step => origin + step))
        {
            if (Square.Take(sections.Count).All(cell => IsFit(site + cell)))
                return site;
        }
        return null;
    }

    /// <summary>How far from where it starts an alliance building looks for a site of its own.</summary>
    public const int SearchRadius = 12;

    /// <summary>The steps within the radius, nearest first; at one distance by rows, then columns.</summary>
    static readonly Vector2[] Nearby =
    [
        .. from dy in Enumerable.Range(-SearchRadius, 2 * SearchRadius + 1)
        from dx in Enumerable.Range(-SearchRadius, 2 * SearchRadius + 1)
        orderby dx * dx + dy * dy
        select new Vector2(dx, dy),
    ];

    bool IsFit(Vector2 tile)
    {
        var grid = TileGridDataMgr.Instance;
        return grid.IsTilePosValid(tile) && grid.IsTilePosPlaced(tile) && IsInTerritory(tile);
    }

    bool Test(SpriteView cell, Vector2 tile)
    {
        var isFit = IsFit(tile);
        cell.Transform.Position = CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile).WithZ(CellDepth);
        cell.Color = isFit ? successColor : failColor;
        return isFit;
    }

    bool IsInTerritory(Vector2 tile) =>
        (placeType, loadUnionBuildingType) switch
        {
            (MapPlaceType.MoveCity, _) => true,
            (_, UnionBuildingType.UnionTower) => ManorMgr.Instance.IsPointInSelfUnionCastlePolygon(tile),
            _ => ManorMgr.Instance.IsPointInSelfUnionPolygon(tile),
        };
}
