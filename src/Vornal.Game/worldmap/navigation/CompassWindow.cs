namespace Vornal.Map.UI;

/// <summary>Points from the edge of the view to the own castle while that is out of sight, and tells how far it is.</summary>
public class CompassWindow : UIBase
{
    public const string SpriteCompass = "SpriteCompass";
    public const string LabelDistance = "SpriteCompass/LabelDistance";

    /// <summary>A castle less far above or below the compass than this counts as level with it.</summary>
    const float LevelTolerance = 0.01f;

    const float DialRadius = 72;

    /// <summary>How far, in pixels, each try moves the compass in from the edge of the view.</summary>
    const float SlideStep = 8;

    readonly MenuPlacement clearance = new();
    int obstaclesFoundAt = -1;
    int? shownKm;

    public void UpdateLabelDistance(float km)
    {
        var rounded = (int)MathF.Round(km);
        if (rounded == shownKm)
            return;
        shownKm = rounded;
        Trans[LabelDistance].text = $"{rounded} km";
    }

    public void UpdateDistanceToSelfCastle()
    {
        if (!GameCamera.SceneCamera.IsAlive())
            return;
        var grid = TileGridDataMgr.Instance;
        if (grid.IsSelfCastleVisiable())
        {
            Trans[SpriteCompass].activeSelf = false;
            return;
        }

        var centre = GameCamera.SceneCamera.Transform.XY;
        UpdateLabelDistance(
            Vector2.Distance(CoordinateTransformationUtil.WorldPointToTiledPosition(centre), grid.SelfCastlePos)
        );

        var from = CoordinateTransformationUtil.WorldPosToUIPos(centre.WithZ()).XY();
        var castle = CoordinateTransformationUtil.TilePosToUIPos(grid.SelfCastlePos).XY();
        Point(castle - Transform.XY);
        if (from.MainCameraRectIntersection(from, castle, out var edge))
            Transform.Position = ClearOfOtherWindows(edge, from).WithZ();
        Trans[SpriteCompass].activeSelf = !IsOverMenu();
    }

    protected override void OnInit() => Trans[SpriteCompass].activeSelf = false;

    protected override void OnInitEvent() => Trans[SpriteCompass].onClick = () => Broadcast(SpriteCompass);

    protected override void OnLateFrame() => UpdateDistanceToSelfCastle();

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// The point of the edge, or the first on the way from there to the middle of the view at which the compass lies
    /// wholly on the screen and covers nothing that the other windows take taps with, such as the march queue's rows
    /// and the main screen's buttons.
    /// </summary>
    Vector2 ClearOfOtherWindows(Vector2 edge, Vector2 middle)
    {
        if (obstaclesFoundAt != Runtime.TreeVersion)
        {
            clearance.FindObstacles(UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI) - 1, Node);
            obstaclesFoundAt = Runtime.TreeVersion;
        }
        var camera = UIMgr.Instance.GetUICamera();
        Transform.Position = edge.WithZ();
        var compass = UIMgr.Instance.uiRoot.ScreenRectOf(Trans[SpriteCompass].gameObject);
        var (from, to) = (camera.WorldToScreen(edge), camera.WorldToScreen(middle));
        var way = to - from;
        for (var step = 0f; step < way.Length(); step += SlideStep)
        {
            var moved = Vector2.Normalize(way) * step;
            if (clearance.IsClear(compass.Offset(moved)))
                return camera.ScreenToWorld(from + moved);
        }
        return edge;
    }

    /// <summary>The tile menu lies in a lower layer, where the compass would take the taps of its buttons.</summary>
    bool IsOverMenu() =>
        WorldMapPopUpMenuMediator.Instance.View is { } menu
        && menu.HasButtonNear(
            UIMgr.Instance.GetUICamera().WorldToScreen(Trans[LabelDistance].transform.XY),
            DialRadius
        );

    /// <summary>The arrow is drawn pointing left. Its label turns back as much, so that it always reads level.</summary>
    void Point(Vector2 towards)
    {
        var angle = towards.X > 0 && MathF.Abs(towards.Y) < LevelTolerance ? 180 : (-towards).AngleFromPositiveXAxis();
        Trans[SpriteCompass].transform.LocalAngle = angle;
        Trans[LabelDistance].transform.LocalAngle = -angle;
    }
}
