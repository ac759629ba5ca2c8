using Vornal.ObjectPool;

/// <summary>One toast: it fades in, rises, fades out and goes back to its pool.</summary>
public class ToastLabel : UIBase
{
    const string LabelMsg = "LabelMsg";
    const float RiseSeconds = 2;
    const float FadeSeconds = 0.5f;

    public void InitToastLabel(string msg, int depth)
    {
        Trans.Root.sprite.Depth = depth;
        Trans[LabelMsg].label.Depth = depth + 1;
        Trans[LabelMsg].text = msg;

        Transform.LocalXY = new(0, 100);
        Node.GetOrAdd<PositionTween>().PlayTo(new(0, 300), RiseSeconds);
        Trans.Root.alpha = 0;
        Node.GetOrAdd<AlphaTween>().PlayTo(1, FadeSeconds).Finished = ShowLabel;
    }

    public void ShowLabel() =>
        Node.GetOrAdd<AlphaTween>().PlayTo(0, FadeSeconds, delay: RiseSeconds - FadeSeconds).Finished = OnFinish;

    protected override void OnInit() => Trans.Init(LabelMsg);

    void OnFinish()
    {
        SystemTipsDataMgr.Instance.ToastQueue.TryDequeue(out _);
        PoolMgr.Instance.ReleasePool(Node, PoolType.UI);
    }
}
