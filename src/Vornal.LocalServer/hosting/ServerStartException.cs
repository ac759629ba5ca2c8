namespace Vornal.LocalServer;

/// <summary>The server cannot start. The message tells the player why.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
