using Vornal.Map;

/// <summary>An arrow that hangs over a tile, and moves and zooms with the map.</summary>
public class FoundHereArrowWindow : UIBase
{
    /// <summary>Above the tile's centre, in the world of the widgets.</summary>
    const float offsetHeight = 0.18f;

    public Vector2 ArrowTile { get; set; }

    /// <summary>The product of the local scales of a node and all its ancestors.</summary>
    public static Vector2 GetTotalLocalScale(Transform trans) => trans.Scale;

    protected override void OnLateFrame()
    {
        if (!GameCamera.SceneCamera.IsAlive())
            return;
        Transform.Position = CoordinateTransformationUtil.TilePosToUIPos(ArrowTile) + Vector3.UnitY * offsetHeight;
        Transform.LocalScale = GameCameraMgr.Instance.SizeToUIScale();
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
