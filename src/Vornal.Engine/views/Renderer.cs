using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>Turns the running cameras and views into a draw list. A run with no window need never ask for one.</summary>
public sealed class Renderer
{
    public const string DefaultSortingLayer = "Default";

    readonly List<View> views = [];
    readonly List<Camera> cameras = [];
    readonly List<ViewGroup> filledGroups = [];
    readonly List<(string Layer, ViewGroup[] Groups)> seersOfLayers = [];
    readonly DrawList list = new(new GlyphAtlas());
    readonly HashSet<Texture> expected = [];
    readonly HashSet<Texture> recalled = [];

    /// <summary>The on-screen cameras of the last whole list, and where in it each one's quads ended.</summary>
    readonly List<(Camera Camera, int End)> drawnCameras = [];

    /// <summary>The on-screen cameras at the back that are left out while what hides them stays as it was.</summary>
    int hiddenCameras;

    readonly List<ViewGroup> hiddenGroups = [];

    /// <summary>
    /// The tree's version, the count of changes to the views, cameras and layers, and the hidden cameras, when each view's
    /// host and seers were last found. While these stay, so do they.
    /// </summary>
    (int Tree, int Changes, int Hidden)? foundAt;

    readonly List<ViewGroup> groupsHiddenThen = [];

    /// <summary>Counts views and cameras that started or stopped, and layers first met.</summary>
    int changes;

    bool lastWasWhole = true;

    /// <summary>The tree's version and the count of changes as the last list was drawn.</summary>
    (int Tree, int Changes)? listedAt;

    // The views in the order of the last frame, then those that started since, so that a frame's sort has only to mend
    // what moved. A view that stopped leaves its place here until the next frame, or until stopped views are many.
    Place[] places = new Place[64];
    Place[] merged = [];
    int placeCount;
    int sortedCount;
    int stoppedPlaces;
    int lastSerial;

    public static Renderer Current => Runtime.Current.Get<Renderer>();

    /// <summary>From back to front. A layer that is not listed is added in front when it first comes to be drawn.</summary>
    public List<string> SortingLayers { get; } = [DefaultSortingLayer];

    /// <summary>The running cameras in the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The running views, in no order.</summary>
    public IReadOnlyList<View> Views => views;

    /// <summary>
    /// Learns from whoever paints the lists what they hid. The cameras at the back whose quads all lay hidden, as a
    /// scene under a full-screen window does, are then left out of the list while the quads in front stay as they were.
    /// </summary>
    public ICover? Cover { get; set; }

    /// <summary>
    /// Tells whoever paints that these pictures are to be shown soon, as a window's while it is being made, so that they
    /// may be read beside the frames before one shows them. The next list names them.
    /// </summary>
    /// <param name="shownThere">
    /// Whether a window showed them as it last closed, as one that is likely to open again: they are read ahead even if
    /// they were named in vain before.
    /// </param>
    public void Expect(IEnumerable<Texture> pictures, bool shownThere = false)
    {
        foreach (var picture in pictures)
        {
            expected.Add(picture);
            if (shownThere)
                recalled.Add(picture);
        }
    }

    /// <summary>
    /// Tells whoever paints that the next list shows a new scene in the place of the window that covered its loading,
    /// which the window then goes on showing while the scene's pictures are read, a frame or two, where they would show
    /// coarse in that frame: the player was looking at the loading window, which gives nothing away by standing longer.
    /// </summary>
    public void ShowingNewScene() => showsNewScene = true;

    bool showsNewScene;

    /// <summary>Draws the world as it is now, but perhaps what is hidden. The list is valid until the next call.</summary>
    public DrawList Draw()
    {
        list.Glyphs.Trim();
        list.TakeExpected(expected, recalled);
        (list.ShowsNewScene, showsNewScene) = (showsNewScene, false);
        list.TreeChanged = listedAt != TreeState();
        DrawViews();
        // A layer first met as the views were handed out counts as a change for this list, not the next.
        listedAt = TreeState();
        return list;
    }

    (int Tree, int Changes) TreeState() => (cameras.Count > 0 ? cameras[0].Runtime.TreeVersion : 0, changes);

    void DrawViews()
    {
        if (lastWasWhole)
            hiddenCameras = HiddenCameras();
        if (hiddenCameras > 0)
        {
            HandOutViews(hiddenCameras);
            DrawFrom(hiddenCameras);
            if (Cover?.StillHides(list) == true)
            {
                lastWasWhole = false;
                return;
            }
        }
        HandOutViews(0);
        DrawFrom(0);
        lastWasWhole = true;
    }

    /// <summary>Draws the on-screen cameras from the first given on.</summary>
    void DrawFrom(int firstOnScreen)
    {
        list.Clear(Screen.Current.PixelScale);
        // Off-screen cameras come first, as the others show their pictures.
        DrawCameras(offScreen: true, 0);
        DrawCameras(offScreen: false, firstOnScreen);
    }

    /// <summary>How many of the last whole list's on-screen cameras, from the back, drew only quads that it hid.</summary>
    int HiddenCameras()
    {
        var hidden = Cover?.HiddenQuads ?? 0;
        if (hidden == 0)
            return 0;
        var (count, onScreen) = (0, 0);
        foreach (var camera in cameras)
        {
            if (camera.Target is not null)
                continue;
            // Cameras that started or stopped since then make the record of no use.
            if (onScreen == drawnCameras.Count || drawnCameras[onScreen].Camera != camera)
                return 0;
            if (count == onScreen && drawnCameras[onScreen].End <= hidden)
                count++;
            onScreen++;
        }
        // The quads in front are drawn, to be compared with those that hid the rest.
        return onScreen == drawnCameras.Count ? Math.Min(count, onScreen - 1) : 0;
    }

    internal void Add(View view)
    {
        changes++;
        view.Index = views.Count;
        views.Add(view);
        view.Serial = ++lastSerial;
        if (placeCount == places.Length)
            Array.Resize(ref places, placeCount * 2);
        places[placeCount++] = new Place(view);
    }

    internal void Remove(View view)
    {
        changes++;
        var last = views[^1];
        views[last.Index = view.Index] = last;
        views.RemoveAt(views.Count - 1);
        view.Serial = 0;
        // A run that never draws would otherwise keep every view that it ever stopped.
        if (++stoppedPlaces > 64 && stoppedPlaces > placeCount / 2)
            DropStoppedPlaces(refresh: false);
    }

    internal void Add(Camera camera)
    {
        changes++;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);
    }

    internal bool Remove(Camera camera)
    {
        changes++;
        return cameras.Remove(camera);
    }

    internal int RankOf(string sortingLayer)
    {
        for (var rank = 0; rank < SortingLayers.Count; rank++)
        {
            if (SortingLayers[rank] == sortingLayer)
                return rank;
        }
        SortingLayers.Add(sortingLayer);
        return SortingLayers.Count - 1;
    }

    /// <summary>Gives each host and camera its views of this frame, in the order in which they are drawn.</summary>
    /// <param name="hidden">The on-screen cameras at the back whose views are left where they were, unsorted.</param>
    void HandOutViews(int hidden)
    {
        filledGroups.ForEach(static group => group.Clear());
        filledGroups.Clear();
        hiddenGroups.Clear();
        foreach (var camera in cameras)
        {
            if (hiddenGroups.Count < hidden && camera.Target is null)
                hiddenGroups.Add(camera.Seen);
        }
        var seersChanged = RenewSeers();
        // While nothing has started, stopped or moved in the tree, each view has the host and seers that it had, as most
        // frames of a scene whose figures only walk and play: only where the views stand is found again. Behind a still
        // window most views are seen only by the hidden cameras, and so are neither drawn nor sorted.
        var tree = cameras.Count > 0 ? cameras[0].Runtime.TreeVersion : 0;
        if (!seersChanged && foundAt == (tree, changes, hidden) && hiddenGroups.SequenceEqual(groupsHiddenThen))
            RefreshShownKeys();
        else
        {
            DropStoppedPlaces(refresh: true);
            foundAt = (tree, changes, hidden);
            groupsHiddenThen.Clear();
            groupsHiddenThen.AddRange(hiddenGroups);
        }
        SortPlaces();
        for (var i = 0; i < placeCount; i++)
        {
            ref var place = ref places[i];
            if (place.Host is { } host)
            {
                Hand(place.View, host);
                continue;
            }
            foreach (var group in place.Seers)
                Hand(place.View, group);
        }
    }

    /// <param name="refresh">Also finds where each view goes in this frame, and its place in the order.</param>
    void DropStoppedPlaces(bool refresh)
    {
        var (kept, keptSorted) = (0, 0);
        for (var i = 0; i < placeCount; i++)
        {
            ref var place = ref places[i];
            if (place.View.Serial != place.Key.Serial)
                continue;
            if (refresh)
                Refresh(ref place);
            if (kept != i)
                places[kept] = place;
            kept++;
            if (i < sortedCount)
                keptSorted++;
        }
        Array.Clear(places, kept, placeCount - kept);
        (placeCount, sortedCount, stoppedPlaces) = (kept, keptSorted, 0);
    }

    void Refresh(ref Place place)
    {
        var view = place.View;
        (place.Host, place.Seers) = (view.Host, SeersOf(view.Node.Layer));
        // Seen only by hidden cameras, it is neither drawn nor sorted in this frame.
        if (place.Host == null && hiddenGroups.Count > 0 && IsHidden(place.Seers))
        {
            place.Seers = [];
            return;
        }
        // The key of a view that nothing draws is left as it was, which spares working out where it is.
        if (place.Host != null || place.Seers.Length > 0)
            place.Key = KeyOf(view);
    }

    /// <summary>Finds again where each view that is drawn stands, its host and seers being known.</summary>
    void RefreshShownKeys()
    {
        for (var i = 0; i < placeCount; i++)
        {
            ref var place = ref places[i];
            if (place.Host != null || place.Seers.Length > 0)
                place.Key = KeyOf(place.View);
        }
    }

    SortKey KeyOf(View view) =>
        new(
            ((long)RankOf(view.SortingLayer) << 32) + view.SortingOrder,
            view.Transform.Position.Z,
            view.Node.Id,
            view.Serial
        );

    bool IsHidden(ViewGroup[] seers)
    {
        foreach (var group in seers)
        {
            if (!hiddenGroups.Contains(group))
                return false;
        }
        return true;
    }

    /// <summary>The on-screen cameras' groups that show a layer, in the cameras' order.</summary>
    ViewGroup[] SeersOf(string layer)
    {
        foreach (var (known, groups) in seersOfLayers)
        {
            if (known == layer)
                return groups;
        }
        seersOfLayers.Add((layer, FindSeers(layer, [])));
        changes++;
        return seersOfLayers[^1].Groups;
    }

    /// <summary>Asks the cameras again about the layers met in earlier frames, as cameras may have changed since.</summary>
    /// <returns>Whether any layer is now seen by other cameras.</returns>
    bool RenewSeers()
    {
        var changed = false;
        var seers = CollectionsMarshal.AsSpan(seersOfLayers);
        for (var i = 0; i < seers.Length; i++)
        {
            var known = seers[i].Groups;
            seers[i].Groups = FindSeers(seers[i].Layer, known);
            changed |= seers[i].Groups != known;
        }
        return changed;
    }

    /// <returns><paramref name="known"/> if it holds the same groups, which spares a new array in most frames.</returns>
    ViewGroup[] FindSeers(string layer, ViewGroup[] known)
    {
        var (count, same) = (0, true);
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || !camera.Sees(layer))
                continue;
            same &= count < known.Length && known[count] == camera.Seen;
            count++;
        }
        if (same && count == known.Length)
            return known;
        var found = new ViewGroup[count];
        count = 0;
        foreach (var camera in cameras)
        {
            if (camera.Target is null && camera.Sees(layer))
                found[count++] = camera.Seen;
        }
        return found;
    }

    /// <summary>
    /// Mends the last frame's order, in which few views are likely to have moved, then sorts the views that started
    /// since and merges the two.
    /// </summary>
    void SortPlaces()
    {
        MendOrder(places.AsSpan(0, sortedCount));
        if (sortedCount < placeCount)
        {
            places.AsSpan(sortedCount, placeCount - sortedCount).Sort(new ByKey());
            MergeStarted();
        }
        sortedCount = placeCount;
    }

    /// <summary>Sorts by inserting, which costs little when the order is nearly right; after an upheaval it sorts afresh.</summary>
    static void MendOrder(Span<Place> order)
    {
        var budget = order.Length + 64;
        for (var i = 1; i < order.Length; i++)
        {
            if (order[i - 1].Key.CompareTo(order[i].Key) <= 0)
                continue;
            var moving = order[i];
            var to = i - 1;
            while (to > 0 && order[to - 1].Key.CompareTo(moving.Key) > 0)
                to--;
            budget -= i - to;
            if (budget < 0)
            {
                order.Sort(new ByKey());
                return;
            }
            order[to..i].CopyTo(order[(to + 1)..]);
            order[to] = moving;
        }
    }

    void MergeStarted()
    {
        if (merged.Length < placeCount)
            merged = new Place[places.Length];
        var (older, newer, to) = (0, sortedCount, 0);
        while (older < sortedCount && newer < placeCount)
            merged[to++] = places[newer].Key.CompareTo(places[older].Key) < 0 ? places[newer++] : places[older++];
        Array.Copy(places, older, merged, to, sortedCount - older);
        Array.Copy(places, newer, merged, to + sortedCount - older, placeCount - newer);
        Array.Clear(places, 0, placeCount);
        (places, merged) = (merged, places);
    }

    void Hand(View view, ViewGroup group)
    {
        if (group.Count == 0)
            filledGroups.Add(group);
        group.Add(view);
    }

    /// <param name="skipped">How many cameras to leave out at the back; with none on screen, where each one ends is kept.</param>
    void DrawCameras(bool offScreen, int skipped)
    {
        var records = !offScreen && skipped == 0;
        if (records)
            drawnCameras.Clear();
        foreach (var camera in cameras)
        {
            if (camera.Target is not null != offScreen)
                continue;
            if (skipped > 0)
            {
                skipped--;
                continue;
            }
            camera.Runtime.Guard((camera, list), static call => call.camera.Draw(call.list));
            if (records)
                drawnCameras.Add((camera, list.QuadCount));
        }
    }

    struct Place(View view)
    {
        public readonly View View = view;
        public SortKey Key = new(0, 0, view.Node.Id, view.Serial);
        public ViewGroup? Host;
        public ViewGroup[] Seers = [];
    }

    readonly struct ByKey : IComparer<Place>
    {
        public int Compare(Place a, Place b) => a.Key.CompareTo(b.Key);
    }

    /// <summary>Sorting layer and order, then far before near, then older nodes first, then views in their order.</summary>
    readonly record struct SortKey(long Order, float Z, int Id, int Serial)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int CompareTo(SortKey other)
        {
            if (Order != other.Order)
                return Order.CompareTo(other.Order);
            var depth = other.Z.CompareTo(Z);
            return depth != 0 ? depth
                : Id != other.Id ? Id.CompareTo(other.Id)
                : Serial.CompareTo(other.Serial);
        }
    }
}
