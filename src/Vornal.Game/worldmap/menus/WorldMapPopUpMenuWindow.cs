using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>The ring of buttons over a tile or a march, with its coordinate, its owner and what a field holds.</summary>
public class WorldMapPopUpMenuWindow : UIBase
{
    public const string Circle = "Circle";
    public const string SpriteMarchAndGoBack = "SpriteMarchAndGoBack";
    public const string MarchCoordinateLabel = "SpriteMarchAndGoBack/MarchCoordinateLabel";
    public const string SpriteBtnSharing = "SpriteMarchAndGoBack/SpriteBtnSharing";
    public const string SpriteBtnEnShrine = "SpriteMarchAndGoBack/SpriteBtnEnShrine";
    public const string SpriteBgUserName = "SpriteBgUserName";
    public const string LabelUserName = "SpriteBgUserName/LabelUserName";
    public const string SpriteBgEntityName = "SpriteBgEntityName";
    public const string SpriteEntityIcon = "SpriteBgEntityName/SpriteEntityIcon";
    public const string LabelEntityName = "SpriteBgEntityName/LabelEntityName";

    const float OpeningSeconds = 0.5f;

    readonly List<SceneObject> itemGoList = [];

    /// <summary>The buttons and boxes, with their places once they have flown out.</summary>
    readonly List<(SceneObject Part, Vector3 Place)> restingPlaces = [];

    readonly MenuPlacement placement = new();

    /// <summary>The size that the zoom asks for, which the menu keeps while it follows a march.</summary>
    Vector2 zoomScale = Vector2.One;

    /// <summary>The field whose amount is being counted down.</summary>
    ResFieldProductionInfo? gathering;

    public Vector2 MenuTile { get; set; }

    public void ShowButtons(List<WorldButtonPB> buttons)
    {
        ReleaseButtons();
        foreach (var (button, place) in buttons.Zip(PopUpMenuMgr.Instance.CalcCirclePos(buttons.Count) ?? []))
        {
            if (UIUtil.Spawn<MapPopUpItemView>(GameDefine.UIPathDefine.MapPopUpBtnItem, Trans[Circle]) is not { } item)
                continue;
            item.Node.Name = button.Icon;
            item.UpdateMapPopUpItem(button);
            itemGoList.Add(item.Node);
            FlyOut(item.Node, place.WithZ());
            Grow(item.Transform);
        }
    }

    /// <summary>Shows the tapped tile, or where the followed march is going.</summary>
    public void UpdateCoordinate(int x, int y)
    {
        ShowCoordinate(x, y);
        if (MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO is { } march)
        {
            ShowOwner(march.PlayerInfo);
            Trans[SpriteMarchAndGoBack].onClick = () => GoToTarget(x, y);
        }
        else if (TileGridDataMgr.Instance[x, y] is { Type: (int)MapEntityType.MarchTent } tent)
            ShowCamper(tent);
    }

    public void UpdateResYield(ResFieldGatherInfo info)
    {
        var (field, production) = (info.ResVO, info.ProductionInfo);
        Trans[SpriteBgEntityName].activeSelf = Trans[SpriteBgUserName].activeSelf = true;
        Trans[LabelEntityName].text = DataUtil.NumberFormat(production.Left(MathF.Ceiling));
        ShowCoordinate((int)field.TilePosition.X, (int)field.TilePosition.Y);

        gathering = null;
        switch (field.BelongOccuyStateType.MapOccupyState)
        {
            case MapOccupy.UnOccupy:
                Trans[LabelUserName].text = string.Create(
                    LanguageTag.CurrCultureInfo,
                    $"{UIUtil.XLAT(field.WorldProp.Name)} {UIUtil.XLAT("Lv")}{field.WorldProp.lv}"
                );
                break;
            case MapOccupy.SelfOccupy or MapOccupy.AllyOccupy or MapOccupy.EnemyOccupy:
                Trans[LabelUserName].text = NameOf(field.PlayerInfo);
                gathering = production;
                break;
        }
    }

    public void UpdateResIcon(ItemPB resource) => Trans[SpriteEntityIcon].spriteName = ItemIcon.Of(resource.Icon);

    public void MoveOver(Vector3 worldPos) => PlaceOver(CoordinateTransformationUtil.WorldPosToUIPos(worldPos));

    /// <summary>Where its buttons and boxes lie on the screen.</summary>
    public IEnumerable<Rect> PartsOnScreen() =>
        restingPlaces
            .Where(resting => resting.Part.ActiveInTree)
            .Select(resting => UIMgr.Instance.uiRoot.ScreenRectOf(resting.Part));

    /// <summary>Whether a rectangle on the screen meets a button or box of the menu, or a text that hangs from one.</summary>
    public bool Meets(Rect screen)
    {
        var root = UIMgr.Instance.uiRoot;
        foreach (var (part, _) in restingPlaces)
        {
            if (
                part.ActiveInTree
                && part.WidgetBounds().Transformed(part.Transform.ToWorld * root.Camera.ToScreen).Overlaps(screen)
            )
                return true;
        }
        return false;
    }

    public bool HasButtonNear(Vector2 screenPoint, float distance) =>
        itemGoList
            .Append(Trans[SpriteMarchAndGoBack].gameObject)
            .Append(Trans[SpriteBtnSharing].gameObject)
            .Any(button => UIMgr.Instance.uiRoot.ScreenRectOf(button).Inflate(distance).Contains(screenPoint));

    protected override void OnInitEvent()
    {
        Trans[SpriteBtnSharing].onClick = () => Broadcast(SpriteBtnSharing);
        Trans[SpriteBtnEnShrine].onClick = () => Broadcast(SpriteBtnEnShrine);
    }

    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += CountDown;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= CountDown;

    protected override void OnFirstFrame()
    {
        var above = BoxesBetterAbove();
        foreach (var box in Boxes)
        {
            var place = Trans[box].transform.LocalPosition;
            FlyOut(Trans[box].gameObject, above ? place with { Y = -place.Y } : place);
        }
        Grow(Trans[Circle].transform);
    }

    static readonly string[] Boxes = [SpriteBgEntityName, SpriteBgUserName, SpriteMarchAndGoBack];

    /// <summary>
    /// Whether the boxes, which hang below the tile, would hide a castle or an alliance building that stands right below
    /// it, as they would the roof of the player's own castle when the field above it is tapped, and would hide none over
    /// the tile. There they lie between the buttons, so only beside a menu of one or two, which all stand at its sides.
    /// </summary>
    bool BoxesBetterAbove()
    {
        if (MapMarchMgr.Instance.CurrentMarchRoot != null || itemGoList.Count is 0 or > 2)
            return false;
        var camera = UIMgr.Instance.GetUICamera();
        Vector2 OnScreen(Vector2 tile) => camera.WorldToScreen(CoordinateTransformationUtil.TilePosToUIPos(tile).XY());
        var origin = OnScreen(MenuTile);
        var (across, down) = (OnScreen(MenuTile + Vector2.UnitX) - origin, OnScreen(MenuTile + Vector2.UnitY) - origin);
        var (halfWidth, halfHeight) = (
            (MathF.Abs(across.X) + MathF.Abs(down.X)) / 2,
            (MathF.Abs(across.Y) + MathF.Abs(down.Y)) / 2
        );

        // A building stands a little wider than its tile and rises about two tiles above it.
        var own = TileGridDataMgr.Instance[MenuTile];
        var buildings = new List<Rect>();
        for (var x = -4; x <= 4; x++)
        for (var y = -4; y <= 4; y++)
        {
            // Beside the map's edge some of the square lies off the map, where nothing stands.
            var tile = MenuTile + new Vector2(x, y);
            if (
                !TileGridDataMgr.Instance.IsTilePosValid(tile)
                || TileGridDataMgr.Instance[tile]
                    is not { Type: (int)MapEntityType.Castle or (int)MapEntityType.UnionBuilding } data
                || data == own
            )
                continue;
            var at = OnScreen(tile) - origin;
            buildings.Add(
                Rect.FromCorners(
                    at - new Vector2(1.2f * halfWidth, halfHeight),
                    at + new Vector2(1.2f * halfWidth, 4 * halfHeight)
                )
            );
        }
        if (buildings.Count == 0)
            return false;
        var scale = GameCameraMgr.Instance.SizeToUIScale();
        var below = Boxes
            .Select(box => Trans[box].gameObject)
            .Where(box => box.Active)
            .Select(box => box.WidgetBounds().Offset(box.Transform.LocalXY))
            .Select(box => Rect.FromCorners(box.Min * scale, box.Max * scale))
            .ToList();
        var over = below.Select(box =>
            Rect.FromCorners(new Vector2(box.Left, -box.Top), new Vector2(box.Right, -box.Bottom))
        );
        return below.Exists(box => buildings.Exists(box.Overlaps)) && !over.Any(box => buildings.Exists(box.Overlaps));
    }

    protected override void OnLateFrame()
    {
        if (MapMarchMgr.Instance.CurrentMarchRoot != null)
            return;
        zoomScale = GameCameraMgr.Instance.SizeToUIScale();
        PlaceOver(CoordinateTransformationUtil.TilePosToUIPos(MenuTile));

        // A menu that nobody sees would swallow the next tap.
        if (!CoordinateTransformationUtil.IsTileInView(MenuTile))
            PopUpMenuMgr.Instance.HidePopUpMenu();
    }

    protected override void OnPreClose()
    {
        ReleaseButtons();
        Broadcast(PreClose);
    }

    static string NameOf(BitPlayer? player) =>
        string.IsNullOrEmpty(player?.name) ? string.Create(CultureInfo.InvariantCulture, $"{player?.id}") : player.name;

    void FlyOut(SceneObject part, Vector3 to)
    {
        restingPlaces.Add((part, to));
        part.Transform.LocalPosition = Vector3.Zero;
        part.Transform.MoveLocalTo(to, OpeningSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Over the point, or as near as keeps every button and box on the screen and clear of the bars.</summary>
    void PlaceOver(Vector3 uiPosition) =>
        placement.Place(
            this,
            uiPosition,
            zoomScale,
            restingPlaces
                .Where(resting => resting.Part.Active)
                .Select(resting => resting.Part.WidgetBounds().Offset(resting.Place.XY()))
        );

    static void Grow(Transform part)
    {
        part.LocalScale = Vector2.Zero;
        part.ScaleTo(Vector2.One, OpeningSeconds).Eased(Ease.OutBack);
    }

    static void GoToTarget(int x, int y)
    {
        MapScenceController.Instance.QuitLookAtMarchRoot();
        AppFacade.Instance.SendNotification(MapNotifyPublic.TransmitCoordinate, CurrentCoordinateVO.Tapping(x, y));
    }

    void ShowCoordinate(int x, int y) => Trans[MarchCoordinateLabel].text = DataUtil.TilePlace(x, y);

    void ShowCamper(TileData tent)
    {
        if (MapEntityMgr.Instance.GetMapBuildingEntity(tent.ServerID)?.EntityVO is not { } vo)
            return;
        if (vo.PlayerInfo == null)
            Debuger.LogError("玩家数据错误");
        else
            ShowOwner(vo.PlayerInfo);
    }

    void ShowOwner(BitPlayer? player)
    {
        Trans[SpriteBgEntityName].activeSelf = false;
        Trans[SpriteBgUserName].activeSelf = true;
        Trans[LabelUserName].text = NameOf(player);
    }

    void CountDown(TimeDataMgr.TimerProgress _)
    {
        if (gathering != null)
            Trans[LabelEntityName].text = DataUtil.NumberFormat(gathering.Left(MathF.Floor));
    }

    void ReleaseButtons()
    {
        foreach (var item in itemGoList)
        {
            item.StopTweens();
            ResourceMgr.Instance.ReleaseObj(item);
        }
        restingPlaces.RemoveAll(resting => itemGoList.Contains(resting.Part));
        itemGoList.Clear();
    }
}
