/// <summary>The tiles that a search has found. The first is the one to show.</summary>
public class FoundEntityVO
{
    public List<Vector2> positions { get; set; } = [];
}
