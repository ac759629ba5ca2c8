namespace Vornal.Engine;

/// <summary>Turns the running cameras and views into a draw list. A run with no window need never ask for one.</summary>
public sealed class Renderer
{
    public const string DefaultSortingLayer = "Default";

    readonly List<View> views = [];
    readonly List<Camera> cameras = [];
    readonly List<ViewGroup> filledGroups = [];
    readonly DrawList list = new(new GlyphAtlas());

    public static Renderer Current => Runtime.Current.Get<Renderer>();

    /// <summary>From back to front. A layer that is not listed is added in front when it is first drawn.</summary>
    public List<string> SortingLayers { get; } = [DefaultSortingLayer];

    /// <summary>The running cameras in the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The running views, in no order.</summary>
    public IReadOnlyList<View> Views => views;

    /// <summary>Draws the world as it is now. The list is valid until the next call.</summary>
    public DrawList Draw()
    {
        list.Glyphs.Trim();
        list.Clear(Screen.Current.PixelScale);
        HandOutViews();
        // Off-screen cameras come first, as the others show their pictures.
        DrawCameras(offScreen: true);
        DrawCameras(offScreen: false);
        return list;
    }

    internal void Add(View view)
    {
        view.Index = views.Count;
        views.Add(view);
    }

    internal void Remove(View view)
    {
        var last = views[^1];
        views[last.Index = view.Index] = last;
        views.RemoveAt(views.Count - 1);
    }

    internal void Add(Camera camera) =>
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal bool Remove(Camera camera) => cameras.Remove(camera);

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

    void HandOutViews()
    {
        filledGroups.ForEach(static group => group.Clear());
        filledGroups.Clear();
        foreach (var view in views)
        {
            if (view.Host is { } host)
            {
                Hand(view, host);
                continue;
            }
            foreach (var camera in cameras)
            {
                if (camera.Target is null && camera.Sees(view.Node.Layer))
                    Hand(view, camera.Seen);
            }
        }
    }

    void Hand(View view, ViewGroup group)
    {
        if (group.Count == 0)
            filledGroups.Add(group);
        group.Add(view);
    }

    void DrawCameras(bool offScreen)
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is not null == offScreen)
                camera.Runtime.Guard((camera, list), static call => call.camera.Draw(call.list));
        }
    }
}
