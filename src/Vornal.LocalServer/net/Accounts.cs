namespace Vornal.LocalServer;

/// <summary>Who may log in as which player. Typed names and device names never meet.</summary>
sealed class Accounts : IWorldState
{
    public Dictionary<string, Account> ByName { get; } = [];
    public Dictionary<string, int> ByDevice { get; } = [];

    public sealed record Account(int PlayerId, PasswordHash Password);
}
