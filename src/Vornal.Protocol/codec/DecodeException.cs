namespace Vornal.PB;

/// <summary>The bytes are not a valid encoding of the class that was asked for.</summary>
public sealed class DecodeException(string message) : Exception(message);
