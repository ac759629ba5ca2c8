/// <summary>Repeats the picture of its node's quad along the node's length, and keeps it moving.</summary>
public class UVMoveTile : Component
{
    /// <summary>Copies of the picture to a unit of the node's x scale.</summary>
    public const float TilingScaleRatio = 2.2f;

    /// <summary>Copies a second.</summary>
    public float SpeedU { get; set; }
    public float SpeedV { get; set; }

    /// <summary>False shows the picture once, standing still.</summary>
    public bool Tile { get; set; } = true;
    public bool UseScaleTile { get; set; } = true;

    QuadView? Quad => field ??= Node.GetInTree<QuadView>(includeInactive: true);

    public void SetTiling() => Quad?.Repeat = new Vector2(Tile ? Transform.LocalScale.X * TilingScaleRatio : 1, 1);

    protected override void OnCreated()
    {
        if (UseScaleTile)
            SetTiling();
    }

    protected override void OnFrame() => Quad?.Scroll = Tile ? new Vector2(SpeedU, SpeedV) : Vector2.Zero;
}
