/// <summary>What the alliance's settings take of what the player writes.</summary>
public static class UnionTextRules
{
    /// <summary>Whether a declaration or an announcement is sent: it is trimmed, and then neither empty nor too long.</summary>
    public static bool CanSend(string text, int maxLength) =>
        text.Trim() is { Length: > 0 } trimmed && trimmed.Length <= maxLength;

    /// <summary>
    /// A name as it may stand: without blanks and line feeds, with square brackets turned into the full-width ones so
    /// that no markup can be written, and trimmed.
    /// </summary>
    public static string CleanName(string text) =>
        UIUtil.TypedLine(text.Replace(" ", "", StringComparison.Ordinal)).Trim();
}
