using Vornal.ObjectPool;

/// <summary>The window in which toasts rise, half a second after one another.</summary>
public class Toast : MsgBoxBase
{
    const string toastLabel = "ToastLabel";
    const int MostToasts = 10;
    const float SecondsApart = 0.5f;

    int Depth = 2100;
    int toastID;

    static Queue<int> Queue => SystemTipsDataMgr.Instance.ToastQueue;

    /// <summary>A toast beyond the tenth is dropped.</summary>
    public void ShowToastLabel(string msg) => StartRoutine(ShowInTurn(msg));

    // Waiting toasts and lines end here without fading out; their entries would hold up every later toast.
    protected override void OnDisabled() => Queue.Clear();

    // The lines are copies of this window's own node, so no later window could reuse the parked ones.
    protected override void OnPreClose() => PoolMgr.Instance.DestroyPool(Trans[toastLabel].gameObject.Id, PoolType.UI);

    IEnumerator<Wait> ShowInTurn(string msg)
    {
        if (Queue.Count >= MostToasts)
            yield break;
        Queue.Enqueue(toastID);
        yield return Wait.Seconds((Queue.Count - 1) * SecondsApart);

        var line = PoolMgr.Instance.InitPool(Trans[toastLabel].gameObject, PoolType.UI);
        ComUtil.AttachIdentity(Node, line);
        line.Require<ToastLabel>().InitToastLabel(msg, ++Depth);
        toastID++;
    }
}
