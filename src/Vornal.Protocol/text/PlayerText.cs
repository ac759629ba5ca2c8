/// <summary>
/// How the client and the server match what players write, the same on any machine. Case aside, a Latin i is one
/// letter whether dotted or dotless: Turkish writes "İ" as the capital of i and lower-cases "I" to "ı", so a word that
/// a Turkish player types in capitals still matches it as written in English, and an English one as written in Turkish.
/// </summary>
public static class PlayerText
{
    /// <summary>The text with each "ı" and "İ" as "i", every other character where it stood.</summary>
    public static string WithPlainI(string text) =>
        text.AsSpan().IndexOfAny('ı', 'İ') < 0 ? text : text.Replace('ı', 'i').Replace('İ', 'i');

    /// <summary>Whether a text holds the words, case aside.</summary>
    public static bool Holds(string text, string words) =>
        WithPlainI(text).Contains(WithPlainI(words), StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether two texts are one, case aside: two names that only this tells apart would pass for each other.</summary>
    public static bool Same(string one, string other) =>
        string.Equals(WithPlainI(one), WithPlainI(other), StringComparison.OrdinalIgnoreCase);
}
