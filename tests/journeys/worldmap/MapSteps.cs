using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>Getting onto the world map, and around it.</summary>
public static class MapSteps
{
    /// <summary>Whether the first is drawn after the second: by sorting layer, by sorting order, and then the nearer.</summary>
    public static bool IsDrawnOver(View front, View back)
    {
        var layers = Renderer.Current.SortingLayers;
        return (layers.IndexOf(front.SortingLayer), front.SortingOrder, -front.Transform.Position.Z).CompareTo(
                (layers.IndexOf(back.SortingLayer), back.SortingOrder, -back.Transform.Position.Z)
            ) > 0;
    }

    public static Journey GoToMap(this Journey game) =>
        game.Tap("MainUI Panel/WorldBtn").WaitForScene(SceneType.Map).Rest();

    public static Journey BackToCity(this Journey game) =>
        game.Tap("MainUI Panel/WorldBtn").WaitForScene(SceneType.City).Rest();

    /// <summary>Drags the map until the tile is in the middle of the view.</summary>
    public static Journey PanToTile(this Journey game, Tile tile) => game.PanTo(tile.WorldPoint());

    /// <summary>Taps a tile, after dragging it clear of the windows if it is not near the middle.</summary>
    public static Journey TapTile(this Journey game, Tile tile)
    {
        var place = GameCamera.SceneCamera.WorldToViewport(tile.WorldPoint());
        if (place is not { X: > 0.25f and < 0.75f, Y: > 0.3f and < 0.65f })
            game.PanToTile(tile);
        return game.TapWorld(tile.WorldPoint());
    }

    /// <summary>Types the tile's coordinates into the map's box for them and goes there, as a player does.</summary>
    public static Journey TypeTheWayTo(this Journey game, Tile tile) =>
        game.Tap("CoordinateBg")
            .WaitFor("Location Panel")
            .Type("XInputField", $"{tile.X}")
            .Type("YInputField", $"{tile.Y}")
            .Tap("GoToButton")
            .Rest();

    /// <summary>Follows a coordinate, as a link in a mail or a chat does; from the city too.</summary>
    public static Journey JumpTo(this Journey game, Tile tile, bool tap = false)
    {
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO
            {
                X = tile.X,
                Y = tile.Y,
                IsSimulateClickTile = tap,
            }
        );
        return tile.IsOnMap ? game.WaitForScene(SceneType.Map).Rest() : game.Rest();
    }

    /// <summary>
    /// Fails where more than a third of the tiles in view are bare ground outside the open ground that the world keeps
    /// round what stands on it, the tiles next to an object; the picture is taken first.
    /// </summary>
    public static Journey ShowsAFullView(this Journey game, string picture)
    {
        game.Picture(picture);
        var (grid, ground) = (TileGridDataMgr.Instance, MapTileDataJsonLoader.Instance);
        var centre = new Tile((int)grid.CurrentCenterPos.X, (int)grid.CurrentCenterPos.Y);
        var inView = centre
            .Offset(-20, -20)
            .Square(41)
            .Where(tile =>
                tile.IsOnMap
                && GameCamera.SceneCamera.WorldToViewport(tile.WorldPoint()) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
            )
            .ToList();
        var bare = inView.Count(tile =>
            ground[tile.X, tile.Y] == 0 && !tile.Offset(-1, -1).Square(3).Any(near => grid[near.X, near.Y] != null)
        );
        return bare * 3 > inView.Count
            ? throw game.Failure($"{bare} of the {inView.Count} tiles in view round {centre} are bare ground.")
            : game.ShowsLabelsApart();
    }

    /// <summary>
    /// Fails where the labels of two objects on the map overlap, where one that shows in part leaves the screen, or
    /// where one lies under a button or box of the open tile menu or under a caption of the main screen, such as the
    /// name plate below a round button, or across its own object's drawing. A label with no room near its object may
    /// be hidden wholly beyond the edge.
    /// </summary>
    public static Journey ShowsLabelsApart(this Journey game)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var menu = WorldMapPopUpMenuMediator.Instance.View is { Node.ActiveInTree: true } open
            ? open.PartsOnScreen().ToList()
            : [];
        var labels = PlateLayout
            .LabelsOnScreen(MapEntityMgr.Instance.MapEntityRoot!, GameCamera.SceneCamera)
            .Where(label => Crosses(label.Rect, screen))
            .ToList();
        // The captions that hang outside their buttons; a label too far from any free place may lie under a bar.
        var captions = game.FindAll("MainUI Panel")
            .SelectMany(window => window.Tree(includeInactive: false))
            .Select(node => node.Get<Label>())
            .Where(caption => caption is { IsVisible: true, Text.Length: > 0 })
            .Select(caption =>
                (caption!.Node.Name, Rect: UIMgr.Instance.uiRoot.ScreenRectOf(caption.Node), caption.Node)
            )
            .Where(caption => !OnItsControl(caption.Node, caption.Rect))
            .Select(caption => (caption.Name, caption.Rect))
            .ToList();
        var heads = PlateLayout
            .HeadsOnScreen(MapEntityMgr.Instance.MapEntityRoot!, GameCamera.SceneCamera)
            .ToDictionary(head => head.Entity, head => head.Rect);
        foreach (var (entity, rect) in labels)
        {
            if (!(screen.Contains(rect.Min) && screen.Contains(rect.Max)))
                throw game.Failure($"The label of {entity.Name} at {rect} leaves the screen.");
            if (labels.FirstOrDefault(other => other.Entity != entity && Crosses(rect, other.Rect)) is ({ } clash, _))
                throw game.Failure($"The labels of {entity.Name} and {clash.Name} overlap at {rect}.");
            if (menu.Exists(part => Crosses(rect, part)))
                throw game.Failure($"The label of {entity.Name} at {rect} lies under the tile menu.");
            if (captions.FirstOrDefault(caption => Crosses(rect, caption.Rect)) is ({ } name, _))
                throw game.Failure($"The label of {entity.Name} at {rect} lies under the main screen's {name}.");
            if (heads.TryGetValue(entity, out var head) && Crosses(rect, head))
                throw game.Failure($"The label of {entity.Name} at {rect} lies across its own drawing, at {head}.");
        }
        return game.ShowsCompassClearOfLabels();

        // By more than the pixel that two neighbours may share.
        static bool Crosses(Rect one, Rect other) => one.Inflate(-1).Overlaps(other.Inflate(-1));

        static bool OnItsControl(SceneObject caption, Rect rect)
        {
            for (var node = caption.Parent; node != null; node = node.Parent)
            {
                var taps = node.Get<HitArea>() is null ? default : UIMgr.Instance.uiRoot.ScreenRectOf(node);
                if (taps.Contains(rect.Min) && taps.Contains(rect.Max))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Fails where the compass stands over the label of an object on the map.</summary>
    public static Journey ShowsCompassClearOfLabels(this Journey game)
    {
        if (game.FindAll("Compass Panel/SpriteCompass").FirstOrDefault(dial => dial.ActiveInTree) is not { } compass)
            return game;
        var dial = UIMgr.Instance.uiRoot.ScreenRectOf(compass);
        foreach (
            var (entity, rect) in PlateLayout.LabelsOnScreen(
                MapEntityMgr.Instance.MapEntityRoot!,
                GameCamera.SceneCamera
            )
        )
        {
            if (rect.Inflate(-1).Overlaps(dial))
                throw game.Failure($"The compass at {dial} stands over the label of {entity.Name} at {rect}.");
        }
        return game;
    }

    /// <summary>
    /// The empty, open tile nearest to an offset from the own castle; with a margin, one that no object stands so
    /// near to, whose picture could take a tap meant for the tile.
    /// </summary>
    public static Tile FreeTile(this Journey game, int x = 3, int y = 0, int size = 1, int margin = 1) =>
        game.OnServer(player =>
            player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(x, y), size, margin)
        );

    public static Vector2 ToVector(this Tile tile) => new(tile.X, tile.Y);

    public static Vector2 WorldPoint(this Tile tile) =>
        CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile.ToVector());
}
