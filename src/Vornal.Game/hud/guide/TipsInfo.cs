using Vornal.PB.Table;

/// <summary>The short hint that goes with a step of the guide. One without a position lies in the middle.</summary>
public class TipsInfo(NewbieGuideSubPB step)
{
    public bool IsShow => !string.IsNullOrEmpty(Text);
    public string Text { get; } = step.Tips;
    public Vector2 Position { get; } = step.Position is { } at ? new(at.X, at.Y) : Vector2.Zero;
}
