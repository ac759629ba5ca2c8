/*
 * Splits attribute values at blanks, dropping empty words, and parses numbers independently of the
 * machine's culture.
 */
using System.Globalization;

namespace Vornal.Widgets;

/// <summary>Splits the values of layout attributes.</summary>
static class Words
{
    public static string[] Of(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
