namespace Vornal.LocalServer;

/// <summary>Which connection each online player is on.</summary>
sealed class Presence
{
    readonly SortedDictionary<int, Connection> connections = [];

    /// <summary>The players who have been sent their city.</summary>
    public List<Player> InGame =>
        [.. connections.Values.Where(each => each.HasEntered).Select(each => each.Player).OfType<Player>()];

    /// <summary>Whether no player is online: nobody can be told of anything.</summary>
    public bool IsEmpty => connections.Count == 0;

    public Connection? Of(Player player) => connections.GetValueOrDefault(player.Id);

    public void Join(Connection connection, Player player)
    {
        Leave(connection);
        if (Of(player) is { } older)
            Leave(older);
        connection.Player = player;
        connections[player.Id] = connection;
    }

    public void Leave(Connection connection)
    {
        if (connection.Player is { } player)
            connections.Remove(player.Id);
        connection.Player = null;
        connection.HasEntered = false;
        connection.LastPushed.Clear();
    }
}
