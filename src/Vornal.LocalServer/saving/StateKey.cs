namespace Vornal.LocalServer;

/// <summary>Names one piece of saved state: whose it is, and its class.</summary>
readonly record struct StateKey(int Owner, string Name)
{
    /// <summary>The owner of what belongs to no player.</summary>
    public const int World = 0;
}
