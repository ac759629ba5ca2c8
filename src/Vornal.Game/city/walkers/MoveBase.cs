using Utils.Common;

/// <summary>Moves its node along a list of points, a fixed step each frame, and plays the walk of each direction.</summary>
public abstract class MoveBase : Component
{
    const float ArrivalSquared = 1e-10f;

    Animator? mAnimator;
    float mProportion;
    int mTranslateCount;

    /// <summary>The route. Starting the walk rewrites the z of its points in place.</summary>
    public List<Vector3> Nodes { get; set; } = [];

    protected int CurPointCount { get; private set; }
    protected int NextPointCount { get; private set; } = 1;
    protected bool IsOnLastPoint => NextPointCount == Nodes.Count - 1;

    Vector3 Segment => Nodes[NextPointCount] - Nodes[CurPointCount];

    /// <summary>In world units a frame.</summary>
    public abstract float OnGetRatio();

    /// <summary>Starts the walk from the first point. A walker that cannot start leaves the city.</summary>
    public virtual void Initialize()
    {
        ResetBaseData();
        mAnimator = Node.Get<Animator>();
        if (mAnimator == null || Nodes.Count < 2)
        {
            Debuger.LogError(
                mAnimator == null ? "Patrol Start() animator is null!" : "Patrol Start() nodes length is less than 2!"
            );
            CityFigures.Release(Node);
            return;
        }
        Enabled = true;
        UpdatePointsZPos();
        Transform.Position = Nodes[0];
        if (!BeginSegment(0, 1))
            Debuger.LogError("index 0 to 1 path length is 0!");
    }

    public virtual void ResetBaseData() => (mProportion, CurPointCount, NextPointCount, mTranslateCount) = (0, 0, 1, 0);

    /// <summary>Ends the walk, and leaves the figure fit for whoever takes it from the pool next.</summary>
    public virtual void Stop() => Enabled = false;

    protected bool IsArriveDestination() =>
        Vector3.DistanceSquared(Transform.Position, Nodes[NextPointCount]) < ArrivalSquared;

    /// <returns>False for a segment of no length, at whose end the walker stands already.</returns>
    protected bool BeginSegment(int from, int to)
    {
        (CurPointCount, NextPointCount, mTranslateCount) = (from, to, 0);
        if (Segment == Vector3.Zero)
            return false;
        mProportion = OnGetRatio() / Segment.Length();
        ChangeAnimState();
        return true;
    }

    protected void UpdatePos() =>
        Transform.Position = Vector3.Lerp(
            Nodes[CurPointCount],
            Nodes[NextPointCount],
            Math.Min(mTranslateCount++ * mProportion, 1)
        );

    static string? WalkClip(DirectionType direction) =>
        direction switch
        {
            DirectionType.left => AIUtil.Left,
            DirectionType.right => AIUtil.Right,
            DirectionType.forward => AIUtil.Forward,
            DirectionType.back => AIUtil.Back,
            DirectionType.leftForward => AIUtil.LeftForward,
            DirectionType.leftback => AIUtil.LeftBack,
            DirectionType.rightForward => AIUtil.RightForward,
            DirectionType.rightback => AIUtil.RightBack,
            _ => null,
        };

    void UpdatePointsZPos()
    {
        for (var i = 0; i < Nodes.Count; i++)
            Nodes[i] = BaseUtil.SyncHeight(Nodes[i]);
    }

    void ChangeAnimState()
    {
        if (WalkClip(AIUtil.GetDirection(Segment)) is { } clip)
            mAnimator?.Play(clip);
    }
}
