using Tessary;
using Tessary.Extensions;

namespace Vornal.Map;

/// <summary>
/// Draws the ground from a tile map, as meshes over three by three blocks that are moved and repainted as the view moves.
/// Its node is to be scaled to the width of a tile.
/// </summary>
public class MeshMapComponent : Component
{
    public BinaryAsset? MapTextAsset { get; set; }

    /// <summary>A tint for each tileset.</summary>
    public Color[] DefaultMaterial { get; set; } = [];

    /// <summary>A picture for each tileset.</summary>
    public Sprite[] MapTexture { get; set; } = [];

    [NotCopied]
    public TmxMap? MainMap { get; set; }

    /// <summary>The middle one of the blocks that are drawn; null without a map.</summary>
    [NotCopied]
    public MeshBlock? CurrentBlock { get; set; }

    [NotCopied]
    public MeshView[] MainMapMesh { get; set; } = [];

    public void InitializeMapComponent()
    {
        MainMap = MapScenceDataCenter.Instance.MainMap;
        if (MainMap == null)
        {
            Debuger.LogError("=====>>>地图数据丢失");
            return;
        }
        MainMap.AttachTexture(MapTexture).AttachDefaultMaterial(DefaultMaterial).AttachParent(Node).BuildTiles();
        CreateMeshes(MainMap);
        var castle = TileGridDataMgr.Instance.SelfCastlePos.ToPosition();
        TransmitCoordinate(castle.x, castle.y);
    }

    /// <summary>Starts at a tile, with the component's own document if it has no map yet.</summary>
    public void InitializeMapWithSelfCastleCoordinate(int x, int y)
    {
        if (MainMap == null && MapTextAsset != null)
            CreateMeshes(MainMap = new TmxMap(MapTextAsset.Text, MapTexture, DefaultMaterial, Node));
        TransmitCoordinate(x, y);
    }

    public void UpdateMapMesh()
    {
        var centre = MapTerrianComponent.ReportViewCentre();
        if (CurrentBlock?.IsGridPointInBlock(centre) == false)
            MoveWindow(CurrentBlock.NextBlockFor(centre));
    }

    /// <param name="callback">Runs once the objects around the tile are known.</param>
    public void TransmitCoordinate(int x, int y, Action? callback)
    {
        const float NearShare = 0.6f;
        if (GameCameraMgr.Instance.IsVisablePointToPoint(WorldPointOf(new Vector2(x, y)), NearShare))
            callback?.Invoke();
        else
        {
            MapProxy.Instance.OnUpdateEntityCompelete = callback;
            MapProxy.Instance.SendUpdateViewReq(x, y);
        }
        TransmitCoordinate(x, y);
    }

    public void TransmitCoordinate(int x, int y)
    {
        if (CurrentBlock != null)
            MoveWindow(CurrentBlock.InWhichNearestMeshBlock(new Vector2(x, y)));
        TransmitMainCameraPos(x, y);
    }

    public void TransmitMainCameraPos(int x, int y) =>
        GameCameraMgr.Instance.JumpToPosition(WorldPointOf(new Vector2(x, y)).WithZ());

    protected override void OnCreated()
    {
        InitializeMapComponent();
        GlobalEventMgr.AddListener<int, int, Action?>(MapNotifyPublic.GlobalTransmitCoordinate, TransmitCoordinate);
    }

    protected override void OnLateFrame() => UpdateMapMesh();

    protected override void OnDestroyed() =>
        GlobalEventMgr.RemoveListener<int, int, Action?>(MapNotifyPublic.GlobalTransmitCoordinate, TransmitCoordinate);

    static Vector2 WorldPointOf(Vector2 tile) => CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile);

    void CreateMeshes(TmxMap map)
    {
        CurrentBlock = new MeshBlock(0, MeshBlock.PerBlockUnit, 0, MeshBlock.PerBlockUnit);
        map.CreateLayerMesh(CurrentBlock.GetNineGridBlock());
        MainMapMesh = [.. map.LayerGameObjects.Select(layer => layer.Require<MeshView>())];
    }

    void MoveWindow(MeshBlock block)
    {
        var (from, to) = ((CurrentBlock ?? block).GetNineGridBlock(), block.GetNineGridBlock());
        CurrentBlock = block;
        var offset = WorldPointOf(to.GetBlockCenter()) - WorldPointOf(from.GetBlockCenter());
        MainMap?.ChangeMapObjMeshUV3(MainMapMesh, offset.WithZ(), to);
    }
}
