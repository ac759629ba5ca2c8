using System.Globalization;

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

    public override bool MakesWayForMenus => true;
    int? shownKm;

    public void UpdateLabelDistance(float km)
    {
        var rounded = (int)MathF.Round(km);
        if (rounded == shownKm)
            return;
        shownKm = rounded;
        Trans[LabelDistance].text = string.Format(CultureInfo.InvariantCulture, "{0} km", rounded);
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
    /// Where the way from the middle of the view to the castle leaves the screen, or the nearest place along the
    /// screen's edge at which the compass lies wholly on the screen and covers nothing that the other windows take taps
    /// with, such as the march queue's rows and the main screen's buttons, also while a popup's backdrop holds them out
    /// of reach, and the labels that peek in from beyond the edge, among them the castle's own. So it keeps off the
    /// middle of the view, where the camps, castles and marches are that the player came to see.
    /// </summary>
    Vector2 ClearOfOtherWindows(Vector2 edge, Vector2 middle)
    {
        if (obstaclesFoundAt != Runtime.TreeVersion)
        {
            clearance.FindObstacles(UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI) - 1, Node, throughBackdrops: true);
            obstaclesFoundAt = Runtime.TreeVersion;
        }
        var camera = UIMgr.Instance.GetUICamera();
        Transform.Position = edge.WithZ();
        var compass = UIMgr.Instance.uiRoot.ScreenRectOf(Trans[SpriteCompass].gameObject);
        var rim = new Rect(0, 0, Screen.Width, Screen.Height).Inflate(-MenuPlacement.Margin - 1);
        rim = Rect.FromCorners(rim.Min + compass.Size / 2, rim.Max - compass.Size / 2);
        if (rim.Width <= 0 || rim.Height <= 0)
            return edge;

        var labels = MapEntityMgr.Instance.MapEntityRoot?.Get<PlateLayout>()?.Peeking ?? [];
        var (from, centre) = (camera.WorldToScreen(edge), camera.WorldToScreen(middle));
        var length = 2 * (rim.Width + rim.Height);
        var ideal = Along(rim, Towards(rim, centre, compass.Center));
        for (var step = 0f; step <= length / 2; step += SlideStep)
        {
            foreach (var at in (ReadOnlySpan<float>)[ideal + step, ideal - step])
            {
                var moved = PointAt(rim, at) - compass.Center;
                var place = compass.Offset(moved);
                if (clearance.IsClear(place) && !labels.Any(place.Inflate(MenuPlacement.Margin).Overlaps))
                    return camera.ScreenToWorld(from + moved);
            }
        }
        return edge;
    }

    /// <summary>Where a ray from inside a rectangle through a point meets the rectangle's edge.</summary>
    static Vector2 Towards(Rect rim, Vector2 inside, Vector2 through)
    {
        var way = through - inside;
        if (way == Vector2.Zero)
            return new Vector2(rim.Center.X, rim.Top);
        var reach = float.MaxValue;
        if (way.X != 0)
            reach = Math.Min(reach, ((way.X > 0 ? rim.Right : rim.Left) - inside.X) / way.X);
        if (way.Y != 0)
            reach = Math.Min(reach, ((way.Y > 0 ? rim.Top : rim.Bottom) - inside.Y) / way.Y);
        return inside + way * Math.Max(reach, 0);
    }

    /// <summary>How far a point of the edge lies along it, anticlockwise from the bottom left corner.</summary>
    static float Along(Rect rim, Vector2 point)
    {
        var (x, y) = (Math.Clamp(point.X, rim.Left, rim.Right), Math.Clamp(point.Y, rim.Bottom, rim.Top));
        var distances = (ReadOnlySpan<float>)[y - rim.Bottom, rim.Right - x, rim.Top - y, x - rim.Left];
        var side = 0;
        for (var i = 1; i < 4; i++)
            side = Math.Abs(distances[i]) < Math.Abs(distances[side]) ? i : side;
        return side switch
        {
            0 => x - rim.Left,
            1 => rim.Width + y - rim.Bottom,
            2 => rim.Width + rim.Height + rim.Right - x,
            _ => 2 * rim.Width + rim.Height + rim.Top - y,
        };
    }

    /// <summary>The point of the edge so far along it, anticlockwise from the bottom left corner.</summary>
    static Vector2 PointAt(Rect rim, float along)
    {
        var length = 2 * (rim.Width + rim.Height);
        along = ((along % length) + length) % length;
        if (along < rim.Width)
            return new Vector2(rim.Left + along, rim.Bottom);
        if ((along -= rim.Width) < rim.Height)
            return new Vector2(rim.Right, rim.Bottom + along);
        if ((along -= rim.Height) < rim.Width)
            return new Vector2(rim.Right - along, rim.Top);
        return new Vector2(rim.Left, rim.Top - (along - rim.Width));
    }

    /// <summary>
    /// The tile menu lies in a lower layer, where the compass would take the taps of its buttons and hide their
    /// captions, the menu's coordinates and its name boxes.
    /// </summary>
    bool IsOverMenu()
    {
        if (WorldMapPopUpMenuMediator.Instance.View is not { Node.ActiveInTree: true } menu)
            return false;
        var compass = Trans[SpriteCompass].gameObject;
        var drawn = compass
            .WidgetBounds()
            .Transformed(compass.Transform.ToWorld * UIMgr.Instance.uiRoot.Camera.ToScreen);
        return menu.HasButtonNear(
                UIMgr.Instance.GetUICamera().WorldToScreen(Trans[LabelDistance].transform.XY),
                DialRadius
            ) || menu.Meets(drawn);
    }

    /// <summary>The arrow is drawn pointing left. Its label turns back as much, so that it always reads level.</summary>
    void Point(Vector2 towards)
    {
        var angle = towards.X > 0 && MathF.Abs(towards.Y) < LevelTolerance ? 180 : (-towards).AngleFromPositiveXAxis();
        Trans[SpriteCompass].transform.LocalAngle = angle;
        Trans[LabelDistance].transform.LocalAngle = -angle;
    }
}
