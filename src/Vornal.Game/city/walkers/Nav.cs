/// <summary>A walker that fades in, walks its route once and goes back to the pool.</summary>
public class Nav : MoveBase
{
    public const float DefaultRatio = 0.015f;

    const int FadeFrames = 49;

    float mRatio = DefaultRatio;
    int mAlphaCount;
    SpriteView? mRenderer;

    /// <summary>Sends a figure along a route.</summary>
    public static Nav Walk(SceneObject figure, List<Vector3> route, float ratio = DefaultRatio)
    {
        // A pooled figure may still carry the Nav of an earlier walk. Ratio and route are
        // therefore set anew, and before Initialize, which measures the first segment with both.
        var nav = ComUtil.GetSafeComponent<Nav>(figure);
        nav.SetRatio(ratio);
        nav.Nodes = route;
        nav.Initialize();
        return nav;
    }

    public void SetRatio(float NewRatio) => mRatio = NewRatio;

    public override float OnGetRatio() => mRatio;

    public override void Initialize()
    {
        // Must precede the base call, which may release the figure at once. Stop then restores the
        // alpha; hiding it afterwards would put an invisible figure into the pool.
        InitAlpha();
        base.Initialize();
    }

    public override void ResetBaseData()
    {
        mAlphaCount = 0;
        base.ResetBaseData();
    }

    public override void Stop()
    {
        // A walk may end in mid-fade, and the next user of the figure expects it opaque.
        mRenderer?.Alpha = 1;
        base.Stop();
    }

    protected override void OnFrame()
    {
        UpdateAlpha();
        // On arrival the last point ends the walk, and any other starts the next segment. If that
        // one has no length, the indices have moved on already, so the following frame continues
        // from there.
        if (!IsArriveDestination())
            UpdatePos();
        else if (IsOnLastPoint)
            CityFigures.Release(Node);
        else if (BeginSegment(NextPointCount, NextPointCount + 1))
            UpdatePos();
        else
            Debuger.LogError(
                "Patrol Update() nextPointCount and curPointCount magnitude is 0! {0} {1}",
                NextPointCount,
                CurPointCount
            );
    }

    void InitAlpha()
    {
        mRenderer = Node.Get<SpriteView>();
        if (mRenderer == null)
            Debuger.LogError("Nav initialize() No SpriteRenderer!");
        else
            mRenderer.Alpha = 0;
    }

    void UpdateAlpha()
    {
        // Counts from 0 to 49, so alpha climbs from 0 to 49/49 = 1 and is then left alone.
        if (mAlphaCount <= FadeFrames)
            mRenderer?.Alpha = mAlphaCount++ / (float)FadeFrames;
    }
}
