/// <summary>What a building's own workers do: the building table's <c>ManageType</c>.</summary>
public static class WorkerCategory
{
    /// <summary>They speed up training or research.</summary>
    public const int Military = 1;

    /// <summary>They raise the output.</summary>
    public const int Resource = 2;
}
