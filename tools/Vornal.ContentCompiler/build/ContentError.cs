using System.Globalization;

namespace Vornal.ContentCompiler;

/// <summary>A mistake in the content, written the way that build tools and editors recognise.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{File}({Line}): error CONTENT: {Message}");
}
