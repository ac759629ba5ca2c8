/*
 * Turns the monkey's choices into input: taps, double taps, drags, wheel turns and typing.
 * TapSomething chooses among the controls in reach, leaning towards those that are new or of a
 * kind seldom tapped, while Visit and VisitTile first bring a building or a map tile into view.
 * Tap counts kinds in tapsByKind, which LeastTapped reads for later choices, and seenControls
 * remembers what was already on show. Taps, drags and typing are noted in the outing before the
 * input is sent, so the record of a failure includes the action that met it.
 */
using Vornal.Map;

namespace Vornal.Journeys;

// Taps, drags and keys.
public sealed partial class Monkey
{
    /// <summary>
    /// Texts that parse differently: nothing, a blank, a negative, a fraction, a number beyond 32
    /// bits (99999999999), letters outside ASCII, markup around a format placeholder, separators,
    /// and one long word without a break.
    /// </summary>
    static readonly string[] Phrases =
    [
        "",
        "0",
        "1",
        "7",
        "42",
        "600",
        "1199",
        "-5",
        "1.5",
        "99999999999",
        " ",
        "Aldric",
        "ılık 雨",
        "[b]{0}[-]",
        "a,b;c|d",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    /// <summary>A castle of another alliance high enough to rally against.</summary>
    const int RallyTarget = -2;

    /// <summary>The castle of an ally with room for reinforcements.</summary>
    const int AllyWithRoom = -3;

    /// <summary>A building of the player's alliance in which another member's troops stay.</summary>
    const int Garrisoned = -5;

    /// <summary>
    /// What is put on the map to be visited. 0 stands for the neighbour's castle, and -1 for a building of the
    /// player's alliance, whose menu leads to the mines' windows.
    /// </summary>
    static readonly int[] Sights =
    [
        0,
        -1,
        RallyTarget,
        AllyWithRoom,
        WorldRows.Monster(1),
        WorldRows.Campsite(1),
        WorldRows.Field(ItemBaseType.Food, 1),
        WorldRows.Field(ItemBaseType.Iron, 3),
    ];

    /// <summary>
    /// Keyed by Control.Kind, so the buttons of a list's rows share one count. A kind that is
    /// missing counts as 0.
    /// </summary>
    readonly Dictionary<string, int> tapsByKind = [];
    readonly HashSet<SceneObject> seenControls = [];

    /// <summary>Goes deep by liking what has just appeared, and wide by liking what it has tapped least.</summary>
    void TapSomething()
    {
        var controls = Control.InWindows();
        var objects = Control.InScene();
        // Worked out before seenControls takes in the present controls; afterwards nothing would
        // be fresh.
        var fresh = controls.FindAll(control => !seenControls.Contains(control.Node));

        // What a window has only covered is not new when it comes back.
        seenControls.RemoveWhere(node => !node.IsAlive() || !node.ActiveInTree && !IsOnMainScreen(node));
        seenControls.UnionWith(controls.Select(control => control.Node));

        // Exits are mostly left out, so that a window is explored before it is closed, but only if
        // something else with a handler remains. That keeps the list from becoming empty here,
        // though the fresh ones may run out.
        if (!OneIn(4) && controls.Exists(control => control.HasHandler && !IsExit(control)))
        {
            controls.RemoveAll(IsExit);
            fresh.RemoveAll(IsExit);
        }

        // A choice that is empty or loses its draw falls through to the next, down to a tap at any
        // point, so each call taps something.
        if (fresh.Count > 0 && !OneIn(6))
            Tap(LeastTapped(fresh));
        else if (objects.Count > 0 && !OneIn(4))
            TapInScene(objects);
        else if (controls.Count > 0)
            Tap(LeastTapped(controls));
        else
            TapAnywhere();
    }

    static bool IsOnMainScreen(SceneObject node) => node.GetInParents<MainWindow>() != null;

    /// <summary>Moves the view to a building, or to something on the map, and taps it.</summary>
    void Visit()
    {
        LeaveWindows();
        if (SceneMgr.Instance.CurrSceneType == SceneType.Map)
        {
            VisitTile();
            return;
        }
        var buildings = CityMgr.GetAllEntity();
        // The draw follows the search in each condition, so a group that is empty or loses its
        // draw leaves the next one its chance. If none wins, all buildings stay in the choice.
        if (buildings.FindAll(each => each.EntityVO.Countdown != null) is { Count: > 0 } busy && OneIn(3))
            buildings = busy;
        else if (buildings.FindAll(each => each.EntityVO.Type == haunt) is { Count: > 0 } haunts && OneIn(2))
            buildings = haunts;
        else if (
            buildings.FindAll(each => each.EntityVO.Type is BuildType.Tavern or BuildType.WishingTree)
                is { Count: > 0 } errands
            && OneIn(3)
        )
            // The day's chests and wishes.
            buildings = errands;
        // Draws a type first and then a building of it, so that ten farms weigh no more than a
        // single tavern.
        if (Pick([.. Pick([.. buildings.GroupBy(each => each.EntityVO.Type)])]).Model is not { } building)
            return;
        outing.Note($"look for {building.Path}");
        PanTo(building);
        if (Control.InScene().Find(control => control.Node == building) is { } reached)
            TapInScene([reached]);
    }

    /// <summary>
    /// Drags the city until the building is less than 250 from the middle, in six strokes at most.
    /// The view follows the finger, so the stroke runs from the building towards the middle, at
    /// most 300 along each axis: a building 700 to the right needs strokes of -300 and -300, and is
    /// then 100 away.
    /// </summary>
    void PanTo(SceneObject building)
    {
        var (middle, reach) = (Screen.Size / 2, new Vector2(300));
        for (var stroke = 0; stroke < 6 && building.IsAlive() && Camera.Main is { } camera; stroke++)
        {
            var offset = middle - camera.WorldToScreen(building.Transform.XY);
            if (offset.Length() < 250)
                return;
            Drag(middle, middle + Vector2.Clamp(offset, -reach, reach), isFling: false);
        }
    }

    /// <summary>
    /// Without a sight it draws one of Sights. A sight that needs allies, alliance buildings or a
    /// garrison, and finds none, falls to the neighbour's castle, so the arms with conditions must
    /// stand before that one.
    /// </summary>
    void VisitTile(int? sight = null)
    {
        var around = (X: random.Next(-6, 7), Y: random.Next(-6, 7));
        var row = sight ?? Pick(Sights);
        game.PlayerId = UserDataMgr.Instance.UserID;
        // Drawn before the number of candidates is known, and brought into range by the remainder:
        // 17 among 5 buildings gives index 2.
        var pick = random.Next(int.MaxValue);
        var tile = game.OnServer(player =>
            row switch
            {
                -1 when AllianceBuildings(player) is { Length: > 0 } ours => ours[pick % ours.Length],
                RallyTarget => player.Foe().WithCastle(RallyFeature.LowestCastleTarget + 3).Castle().Tile,
                AllyWithRoom when AlliesWithRoom(player) is { Length: > 0 } allies => allies[pick % allies.Length],
                Garrisoned when GarrisonedByOthers(player) is { Length: > 0 } held => held[pick % held.Length],
                // The castle's preview stands on the tile in the middle of the view, its square's far corner.
                FreeSite => player
                    .Use<WorldFeature>()
                    .FreeTileNear(player.Castle().Tile.Offset(around.X, around.Y), size: 2, margin: 1)
                    .Offset(1, 1),
                0 or -1 or RallyTarget or AllyWithRoom or Garrisoned => player.Neighbour().Castle().Tile,
                _ => player.PlaceNearby(row, around.X, around.Y).Tile,
            }
        );
        outing.Note($"follow a link to {tile}");
        FollowLink(tile);
    }

    /// <summary>Goes to the tile and taps it, as a link in a mail or a chat does, and lets the map follow.</summary>
    void FollowLink(Tile tile)
    {
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO
            {
                X = tile.X,
                Y = tile.Y,
                IsSimulateClickTile = true,
            }
        );
        game.Frames(5, Stride);
    }

    /// <summary>
    /// Empty without an alliance, whose id is then 0. A building that the world does not find gives
    /// null, which OfType drops.
    /// </summary>
    static Tile[] AllianceBuildings(Player player)
    {
        var (world, alliance) = (player.Use<WorldFeature>(), player.Get<Lord>().AllianceId);
        if (alliance == 0)
            return [];
        return
        [
            .. player
                .Realm.Get<Territories>()
                .Of(alliance)
                .Select(building => world.Find(building.Id)?.Tile)
                .OfType<Tile>(),
        ];
    }

    /// <summary>
    /// Starts from marches that stay at a target, keeps those of other players at the alliance's
    /// buildings, and names each tile once, however many marches stay there.
    /// </summary>
    static Tile[] GarrisonedByOthers(Player player)
    {
        var (world, alliance) = (player.Use<WorldFeature>(), player.Get<Lord>().AllianceId);
        var ours = player.Realm.Get<Territories>().Of(alliance).Select(building => building.Id).ToHashSet();
        return
        [
            .. player
                .Realm.Get<Expeditions>()
                .All.Where(march => march.Stay != null && march.OwnerId != player.Id && ours.Contains(march.TargetId))
                .Select(march => world.Find(march.TargetId)?.Tile)
                .OfType<Tile>()
                .Distinct(),
        ];
    }

    /// <summary>
    /// Leaves out the player's own castle and those of allies whose limit for reinforcements is 0.
    /// </summary>
    static Tile[] AlliesWithRoom(Player player)
    {
        if (player.Alliance() is not { } alliance)
            return [];
        var reinforcements = player.Use<ReinforceFeature>();
        return
        [
            .. alliance
                .Members.Where(member => member.PlayerId != player.Id)
                .Select(member => player.Realm.Player(member.PlayerId))
                .Where(ally => reinforcements.LimitOf(ally) > 0)
                .Select(ally => ally.Castle().Tile),
        ];
    }

    void TapInScene(List<Control> objects)
    {
        // Most of the map is tiles, which have no hit area.
        if (SceneMgr.Instance.CurrSceneType == SceneType.Map && OneIn(3))
            TapAnywhere();
        else
            Tap(LeastTapped(objects));
        // Gives the scene time to answer before the next action looks at it.
        game.Frames(2, Stride);
    }

    /// <summary>
    /// Draws two kinds and takes the one tapped less, then any control of that kind. The same kind
    /// may be drawn twice, so a much tapped kind still gets its turn: of two kinds, the more tapped
    /// one wins only when both draws fall on it.
    /// </summary>
    Control LeastTapped(List<Control> controls)
    {
        if (controls.FindAll(control => control.HasHandler) is { Count: > 0 } handled && !OneIn(6))
            controls = handled;
        var kinds = controls.GroupBy(control => control.Kind).ToList();
        return Pick([.. new[] { Pick(kinds), Pick(kinds) }.MinBy(kind => tapsByKind.GetValueOrDefault(kind.Key))!]);
    }

    void Tap(Control control)
    {
        tapsByKind[control.Kind] = tapsByKind.GetValueOrDefault(control.Kind) + 1;
        outing.Note($"tap {control.Node.Path}");
        // Read before the tap, which may close the window and take the node with it.
        var isField = control.Node.Get<TextInput>() != null;
        game.Flick(control.Point);
        if (isField)
            Type();
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        outing.Note($"tap {Describe(point)}");
        game.Flick(point);
    }

    /// <summary>The second tap falls before the answer to the first, on the same control or on another.</summary>
    void TapTwice()
    {
        if (Control.InWindows() is not { Count: > 0 } controls)
            return;
        var first = Pick(controls);
        outing.Note($"tap {first.Node.Path}, and at once");
        Input.Current.PointerDown(first.Point);
        Input.Current.PointerUp(first.Point);
        // Drawn from the list made before the first tap, so that the second lands where a control
        // stood then, whatever the first has changed.
        var second = OneIn(2) ? first : Pick(controls);
        outing.Note($"tap {Describe(second.Point)}");
        game.Flick(second.Point);
    }

    void Drag()
    {
        var from = OneIn(2) && Control.InWindows() is { Count: > 0 } controls ? Pick(controls).Point : AnyPoint();
        var to = AnyPoint();
        outing.Note($"drag {Describe(from)} to {to}");
        Drag(from, to, isFling: OneIn(3));
    }

    /// <summary>
    /// Moves in thirds, with a frame before each: from 0 to 300 by way of 100 and 200. A fling lets
    /// go right after the last move; otherwise the finger rests for three strides first, so that
    /// the view does not slide on.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, bool isFling)
    {
        Input.Current.PointerDown(from);
        for (var step = 1; step <= 3; step++)
        {
            game.Frames();
            Input.Current.PointerMove(Vector2.Lerp(from, to, step / 3f));
        }
        game.Frames(isFling ? 0 : 3, Stride);
        Input.Current.PointerUp(to);
        game.Frames();
    }

    void Wheel()
    {
        // The upper bound is exclusive, so the notches run from -8 to 8, and 0 can occur.
        var (point, notches) = (AnyPoint(), random.Next(-8, 9));
        outing.Note($"wheel {notches} over {Describe(point)}");
        Input.Current.Wheel(point, notches);
    }

    void Type()
    {
        var (phrase, key) = (Pick(Phrases), OneIn(2) ? Key.Enter : Pick(Enum.GetValues<Key>()));
        outing.Note($"type \"{phrase}\" and {key}");
        // Mostly selects the old text, so that the phrase replaces it; otherwise the phrase joins
        // what is there. An empty phrase types nothing.
        if (!OneIn(4))
            Press(Key.A, KeyModifiers.Control);
        Input.Current.Type(phrase);
        Press(key, OneIn(4) ? KeyModifiers.Control : KeyModifiers.None);
    }

    static void Press(Key key, KeyModifiers modifiers)
    {
        Input.Current.KeyDown(key, modifiers);
        Input.Current.KeyUp(key);
    }

    /// <summary>
    /// Both upper bounds are exclusive, so the point stays on the screen.
    /// </summary>
    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    static string Describe(Vector2 point) => $"{WidgetRoot.Current?.HitAt(point)?.Path ?? "the scene"} at {point}";
}
