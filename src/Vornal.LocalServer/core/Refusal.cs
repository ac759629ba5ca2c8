using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>Thrown to refuse a request: whatever it changed or pushed is undone, and the client gets the code.</summary>
/// <param name="code">An <see cref="ErrorCode"/>, or a member of the feature's own enumeration of codes.</param>
public sealed class Refusal(Enum code)
    : Exception(string.Create(CultureInfo.InvariantCulture, $"Refused: {code.GetType().Name}.{code}"))
{
    public Enum Code => code;
}
