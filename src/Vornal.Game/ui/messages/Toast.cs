using Vornal.ObjectPool;

/// <summary>
/// The window in which toasts rise one below another, each half a second after the one before, or later where the one
/// before has yet to leave it room.
/// </summary>
public class Toast : MsgBoxBase
{
    const string toastLabel = "ToastLabel";
    const int MostToasts = 10;
    const float WaitSeconds = 0.5f;

    int Depth = 2100;
    int toastID;
    int turn;
    ToastLabel? newest;

    // It outlives the window: a toast asked for after a layer close still waits for the lines that were cut off.
    static readonly PerRun<Queue<int>> queue = new(() => []);

    /// <summary>One entry for each toast that is waiting or showing.</summary>
    public static Queue<int> Queue => queue.Value;

    /// <summary>A toast beyond the tenth is dropped.</summary>
    public void ShowToastLabel(string msg) => StartRoutine(ShowInTurn(msg));

    protected override void OnEnabled() => Node.Runtime.Arranged += FollowFront;

    // Waiting toasts and lines end here without fading out; their entries would hold up every later toast.
    protected override void OnDisabled()
    {
        Node.Runtime.Arranged -= FollowFront;
        Queue.Clear();
        (turn, toastID, newest) = (0, 0, null);
    }

    // The lines are copies of this window's own node, so no later window could reuse the parked ones.
    protected override void OnPreClose() => PoolMgr.Instance.DestroyPool(Trans[toastLabel].gameObject.Id, PoolType.UI);

    IEnumerator<Wait> ShowInTurn(string msg)
    {
        if (Queue.Count >= MostToasts)
            yield break;
        var ticket = toastID++;
        Queue.Enqueue(ticket);
        // Half a second for each toast before it that is still waiting or showing, and then room to start in.
        if (Queue.Count > 1)
            yield return Wait.Seconds((Queue.Count - 1) * WaitSeconds);
        var oneLine = ToastLabel.OneLineHeight(this);
        if (!IsTurnOf(ticket, oneLine))
            yield return Wait.Until(() => IsTurnOf(ticket, oneLine));

        // The line before may still be on the way that the last frame found. Once gone, it may be the very line that
        // the pool hands out now.
        var track = Follow(oneLine);
        var below = newest?.IsShowing == true ? newest.Bottom : float.MaxValue;
        var line = PoolMgr.Instance.InitPool(Trans[toastLabel].gameObject, PoolType.UI).Require<ToastLabel>();
        ComUtil.AttachIdentity(Node, line.Node);
        line.InitToastLabel(msg, ++Depth, oneLine, below, track);
        (newest, turn) = (line, turn + 1);
    }

    // A popup that opens while toasts rise moves them out of its way, once all has come to rest in the frame: a popup
    // may still shrink to its rows in a late update.
    void FollowFront()
    {
        if (newest?.IsShowing == true)
            Follow(ToastLabel.OneLineHeight(this));
    }

    ToastTrack Follow(float oneLine)
    {
        var track = Track(oneLine);
        foreach (var line in Node.GetAllInTree<ToastLabel>())
        {
            if (line.IsShowing)
                line.Follow(track);
        }
        return track;
    }

    // Room for two lines, which a long toast takes.
    ToastTrack Track(float oneLine)
    {
        var (sheet, heading) = FrontSheet();
        return ToastTrack.ClearOf(sheet, Node.Require<Panel>().Rect, 2 * oneLine, heading);
    }

    // A toast takes its turn once the one before has risen far enough to leave a line of room at the start; if it
    // needs two, it starts lower.
    bool IsTurnOf(int ticket, float oneLine) =>
        turn == ticket
        && (newest?.IsShowing != true || newest.Bottom >= newest.Track.Start + oneLine / 2 + ToastLabel.Gap - 0.5f);

    /// <summary>The picture of a popup's title.</summary>
    const string TitleFrame = "title-ribbon";

    /// <summary>The icon of a popup's close button.</summary>
    const string CloseIcon = "close";

    /// <summary>
    /// Where the popup or message box in front lies, in this window's space: all that it draws but what covers the
    /// screen, as its backdrop does, and, of that, its title and close button. Nothing when the front-most window is
    /// none of them. A window that shows none of its parts, as the network indicator while nothing is awaited, is not
    /// in front of anything. A popup is a window of that kind, as the rewards' window, which has no mask of its own.
    /// </summary>
    (Rect? Sheet, Rect? Heading) FrontSheet()
    {
        var front = Node
            .Parent?.Children.Where(window =>
                window != Node
                && window.ActiveInTree
                && window.Get<UIBase>() != null
                && window.Children.Any(part => part.Active)
            )
            .MaxBy(window => window.Get<Panel>()?.Depth ?? int.MinValue);
        if (front?.Get<UIBase>() is not ({ mUIType: UIType.Popup } or MsgBoxBase))
            return (null, null);
        var screen = Node.Require<Panel>().Rect;
        Rect? sheet = null;
        Rect? heading = null;
        Include(front);
        return (sheet, heading);

        void Include(SceneObject node)
        {
            var element = node.Get<Element>();
            if (element is { Enabled: true } && (element is Widget || element.Frame != null))
            {
                var rect = element.Rect.Transformed(node.MatrixTo(Node));
                if (rect.Width < screen.Width * 0.95f || rect.Height < screen.Height * 0.95f)
                    sheet = sheet?.Union(rect) ?? rect;
                if (element.Frame?.Name == TitleFrame || element is Widget { Icon.Name: CloseIcon })
                    heading = heading?.Union(rect) ?? rect;
            }
            if (element is Panel { Clips: true } && node != front)
                return;
            foreach (var child in node.Children)
            {
                if (child.Active)
                    Include(child);
            }
        }
    }
}
