/// <summary>Shows its children on an arc that a vertical drag turns, and that settles on the nearest of them.</summary>
public class UICircleScrollView : Component
{
    const float WidestAngle = 80;
    const float ShrinkPerSlot = 0.1f;
    const float SmallestMomentum = 0.0001f;

    List<SceneObject> childList = [];
    int? clickedIndex;
    int currIndex;
    float lastAngle;
    Vector3 mMomentum;
    Vector2 mLastPos;
    bool mDragStarted;
    bool mShouldMove;
    bool mPressed;

    public Vector3 CenterPosition { get; set; } = new(-200, 0, 0);
    public float Radius { get; set; } = 200;

    /// <summary>Degrees from one child to the next.</summary>
    public float Angle { get; set; } = -35;

    /// <summary>The percentage of a drag that becomes momentum.</summary>
    public float MomentumAmount { get; set; } = 35;
    public float DampenStrength { get; set; } = 8;

    /// <summary>Degrees for each unit of drag and each second of the frame.</summary>
    public float MoveSpeed { get; set; } = 10;
    public bool HideInactive { get; set; } = true;

    /// <summary>Ignores the movement that it takes to tell a drag from a tap.</summary>
    public bool smoothDragStart { get; set; } = true;

    /// <summary>Told the centred child after every layout.</summary>
    public Action<SceneObject>? onMoving { get; set; }

    /// <summary>Told the centred child when a drag has come to rest.</summary>
    public Action<SceneObject>? onMoveStop { get; set; }

    public SceneObject? onCenter { get; private set; }

    float Step => Math.Abs(Angle);

    float SpringShare => InterpolationUtil.SpringLerp(DampenStrength, Runtime.Delta);

    static Vector2 PointerInWorld => UIMgr.Instance.GetUICamera().ScreenToWorld(Input.Current.PointerPosition);

    public static bool GetActive(SceneObject? node) => node is { ActiveInTree: true };

    public List<SceneObject> GetChildList() => [.. Node.Children.Where(child => !HideInactive || GetActive(child))];

    public void UpdateCircleScrowll()
    {
        childList = GetChildList();
        UpdateItemPosition(lastAngle);
    }

    /// <summary>Centres a child at once.</summary>
    public void InitCircleScrowll(int index)
    {
        if (index < 0 || index >= childList.Count)
            return;
        OnItemClick(childList[index]);
        UpdateItemPosition(lastAngle = index * Step);
    }

    /// <summary>Turns the arc to a child.</summary>
    public void OnItemClick(SceneObject node)
    {
        if (childList.IndexOf(node) is >= 0 and var index)
            Center((clickedIndex = index).Value);
    }

    public void UpdateItemPosition(float angle)
    {
        if (onCenter == null && childList.Count > 0)
            Center(0);
        foreach (var (index, child) in childList.Index())
        {
            var degrees = index * Angle + angle;
            var (sin, cos) = float.SinCosPi(degrees / 180);
            child.Transform.LocalPosition = (CenterPosition.XY() + new Vector2(cos, sin) * Radius).WithZ();
            var isShown = Math.Abs(degrees) <= WidestAngle;
            child.Transform.LocalScale = new(isShown ? 1 - ShrinkPerSlot * Math.Abs(currIndex - index) : 0);
        }
        if (onCenter != null)
            onMoving?.Invoke(onCenter);
    }

    public void Press(bool pressed)
    {
        if (!IsRunning)
            return;
        (mShouldMove, mPressed) = (true, pressed);
        if (pressed)
            (mMomentum, mLastPos, mDragStarted) = (Vector3.Zero, PointerInWorld, !smoothDragStart);
    }

    public void Drag()
    {
        if (!IsRunning || !mShouldMove)
            return;
        var offset = mDragStarted ? (PointerInWorld - mLastPos).WithZ() : Vector3.Zero;
        (mLastPos, mDragStarted) = (PointerInWorld, true);
        mMomentum += offset * (MomentumAmount * 0.01f * 0.67f);
        MoveAbsolute(offset);
    }

    /// <summary>Turns the arc by a movement in the world. It gives at its ends, and snaps unless it is held.</summary>
    public void MoveAbsolute(Vector3 offset)
    {
        if (childList.Count == 0)
            return;
        var moved = Transform.PointToLocal(offset.XY()) - Transform.PointToLocal(Vector2.Zero);
        lastAngle += moved.Y * Runtime.Delta * MoveSpeed;

        var nearest = Math.Clamp((int)MathF.Round(lastAngle / Step), 0, childList.Count - 1);
        if (!mPressed || lastAngle < 0 || lastAngle > Step * (childList.Count - 1))
            lastAngle = float.Lerp(lastAngle, nearest * Step, SpringShare);
        Center(nearest);
        UpdateItemPosition(lastAngle);
    }

    protected override void OnEnabled() => UpdateCircleScrowll();

    protected override void OnLateFrame()
    {
        if (!mShouldMove || childList.Count == 0)
            return;
        var hasMomentum = mMomentum.Length() > SmallestMomentum;
        var coasted = InterpolationUtil.SpringDampen(ref mMomentum, DampenStrength, Runtime.Delta);
        if (mPressed)
            return;
        if (hasMomentum)
        {
            clickedIndex = null;
            MoveAbsolute(coasted);
        }
        else if (clickedIndex is { } index)
            UpdateItemPosition(lastAngle = float.Lerp(lastAngle, index * Step, SpringShare));
        else
            ComeToRest();
    }

    void Center(int index) => (currIndex, onCenter) = (index, childList[index]);

    void ComeToRest()
    {
        (mMomentum, mShouldMove) = (Vector3.Zero, false);
        if (onCenter != null)
            onMoveStop?.Invoke(onCenter);
    }
}
