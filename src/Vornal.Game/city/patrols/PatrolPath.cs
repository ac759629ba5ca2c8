/// <summary>A fixed road of the city. Once registered, its points outlive the scene.</summary>
public class PatrolPath : Component
{
    static readonly PerRun<Dictionary<string, PatrolPath>?> registry = new();

    /// <summary>The roads by their names in lower case.</summary>
    public static Dictionary<string, PatrolPath> paths => registry.Value ??= [];

    public List<Vector3> nodes { get; set; } = [];
    public string pathName { get; set; } = "";

    /// <summary>Registers the road, unless one of its name is known.</summary>
    public void OnInit() => paths.TryAdd(pathName.ToLowerInvariant(), this);
}
