using Vornal.ObjectPool;

/// <summary>The window in which toasts rise one below another, each as soon as the one before leaves it room.</summary>
public class Toast : MsgBoxBase
{
    const string toastLabel = "ToastLabel";
    const int MostToasts = 10;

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

    // Waiting toasts and lines end here without fading out; their entries would hold up every later toast.
    protected override void OnDisabled()
    {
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
        var oneLine = ToastLabel.OneLineHeight(this);
        if (!IsTurnOf(ticket, oneLine))
            yield return Wait.Until(() => IsTurnOf(ticket, oneLine));

        var line = PoolMgr.Instance.InitPool(Trans[toastLabel].gameObject, PoolType.UI).Require<ToastLabel>();
        ComUtil.AttachIdentity(Node, line.Node);
        line.InitToastLabel(msg, ++Depth, oneLine, newest?.IsShowing == true ? newest.Bottom : float.MaxValue);
        (newest, turn) = (line, turn + 1);
    }

    // A toast takes its turn once the one before has risen far enough to leave a line of room at the start; if it
    // needs two, it starts lower.
    bool IsTurnOf(int ticket, float oneLine) =>
        turn == ticket
        && (newest?.IsShowing != true || newest.Bottom >= ToastLabel.StartY + oneLine / 2 + ToastLabel.Gap - 0.5f);
}
