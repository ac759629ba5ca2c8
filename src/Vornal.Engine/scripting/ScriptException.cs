namespace Vornal.Engine;

/// <summary>An error in a script. The message names the file and the line.</summary>
public sealed class ScriptException(string message, Exception cause) : Exception(message, cause);
