using Vornal.ObjectPool;

/// <summary>One toast: it fades in, rises, fades out and goes back to its pool.</summary>
public class ToastLabel : UIBase
{
    const string LabelMsg = "LabelMsg";
    const float FadeSeconds = 0.5f;
    const float ShownSeconds = 1.5f;

    // It rises as long as it shows, fading out too, so that the next one never catches up with it.
    const float RiseSeconds = FadeSeconds + ShownSeconds + FadeSeconds;
    public const float Rise = 100 * RiseSeconds;

    /// <summary>Where a toast starts, if the one before has risen far enough.</summary>
    public const float StartY = 100;

    /// <summary>Between the bottom of one toast and the top of the next.</summary>
    public const float Gap = 2;

    /// <summary>The smallest size at which a text stays on one line; a longer one takes two.</summary>
    const int ReadableSize = 22;

    /// <summary>The height of a toast of one line.</summary>
    public static float OneLineHeight(Toast window) => window.Trans["ToastLabel"].sprite.Height;

    /// <summary>Where the lower edge of the toast lies now.</summary>
    public float Bottom => Transform.LocalXY.Y - Trans.Root.sprite.Height / 2f;

    public bool IsShowing => Node.IsAlive() && Node.ActiveInTree;

    /// <summary>The way on which it rises.</summary>
    public ToastTrack Track { get; private set; } = ToastTrack.Usual;

    /// <summary>All that it passes over from where it starts to where it fades out, in its window's space.</summary>
    public Rect Course { get; private set; }

    /// <summary>How far below the start of its way it started, to keep beneath the toast before.</summary>
    float lower;

    float risen;

    /// <param name="below">The lower edge of the toast before, which this one keeps beneath.</param>
    public void InitToastLabel(string msg, int depth, float oneLineHeight, float below, ToastTrack track)
    {
        Track = track;
        var label = Trans[LabelMsg].label;
        Trans.Root.sprite.Depth = depth;
        label.Depth = depth + 1;
        Trans[LabelMsg].text = msg;
        FitLines(label, oneLineHeight, 1);
        if (label.Layout.FontSize < ReadableSize)
            FitLines(label, oneLineHeight, 2);

        lower = MathF.Max(0, track.Start - (below - Gap - Trans.Root.sprite.Height / 2f));
        risen = 0;
        Place();
        Trans.Root.alpha = 0;
        Node.GetOrAdd<AlphaTween>().PlayTo(1, FadeSeconds).Finished = ShowLabel;
    }

    /// <summary>Moves it onto another way, as far along it as it had come along the old one.</summary>
    public void Follow(ToastTrack track)
    {
        if (track == Track)
            return;
        Track = track;
        Place();
    }

    public void ShowLabel() =>
        Node.GetOrAdd<AlphaTween>().PlayTo(0, FadeSeconds, delay: ShownSeconds).Finished = OnFinish;

    protected override void OnInit() => Trans.Init(LabelMsg);

    protected override void OnFrame()
    {
        risen = MathF.Min(1, risen + Runtime.Delta / RiseSeconds);
        Place();
    }

    void Place()
    {
        var plate = Trans.Root.sprite;
        var start = MathF.Max(Track.Start - lower, Track.Floor ?? float.MinValue);
        Transform.LocalXY = new(0, start + Track.Rise * risen);
        Course = new Rect(-plate.Width / 2f, start - plate.Height / 2f, plate.Width, plate.Height + Track.Rise);
    }

    // The plate grows by whole lines, and the label keeps its padding inside it.
    void FitLines(Label label, float oneLineHeight, int lines)
    {
        var plate = Trans.Root.sprite;
        var height = oneLineHeight + (lines - 1) * MathF.Round(label.FontSize * label.LineSpacing);
        plate.Height = (int)height;
        label.Height = (int)height - (int)plate.Pad.Total.Y;
    }

    void OnFinish()
    {
        Toast.Queue.TryDequeue(out _);
        PoolMgr.Instance.ReleasePool(Node, PoolType.UI);
    }
}
