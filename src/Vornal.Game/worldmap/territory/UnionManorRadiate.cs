namespace Vornal.Map;

/// <summary>A square that grows from a building out to the edge of its land and fades as it goes, over and over.</summary>
public class UnionManorRadiate : UnionManorBase
{
    const float ScaleTimeRation = 0.6f;

    Vector2 m_center;
    float time;

    /// <summary>The side of the land in tiles; the square takes 0.6 seconds for each.</summary>
    public float ScaleTime { get; set; } = 20;

    LineView? lineRenderer => Node.Get<LineView>();

    /// <summary>Over the terrain as the land's edge is, where it grew unseen under the woods.</summary>
    protected override float DepthOf(Vector2[] worldPoints) => OnTheLand(worldPoints);

    public void SetRect(Vector2 center, Vector2 leftTop, Vector2 rightBottom, bool isUseWorld)
    {
        m_center = CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(center);
        SetRect(lineRenderer, leftTop, rightBottom, isUseWorld);
    }

    public override void UpdateManor(UnionBuildingManorVO vo)
    {
        SetRect(vo.CenterPos, vo.LeftTopPos, vo.RightBottomPos, isUseWorld: false);
        SetColor(vo.ManorTypeData);
    }

    public void ManorRatiateEnvent()
    {
        var period = ScaleTime * ScaleTimeRation;
        if (rectPosList.Count == 0 || period <= 0)
            return;
        time += FrameTime.Delta;
        if (time > period)
            time = 0;
        if (lineRenderer == null)
            return;
        lineRenderer.Points = [.. rectPosList.Select(corner => Vector2.Lerp(m_center, corner.XY(), time / period))];
        // Fading as it spreads, so that it reads as the land spreading out and never as a second edge beside the land's.
        lineRenderer.Alpha = 1 - time / period;
    }

    protected override void OnFrame() => ManorRatiateEnvent();
}
