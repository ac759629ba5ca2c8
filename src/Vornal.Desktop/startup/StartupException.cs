namespace Vornal.Desktop;

/// <summary>The game cannot start. The message tells the player why, in one line.</summary>
sealed class StartupException(string message) : Exception(message);
