/*
 * Gives RowParser and the formulas of SheetRow one way to read a number: the member names of three
 * enumerations are looked up first, then the text is parsed.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Vornal.ContentCompiler;

/// <summary>Reads a number, or a name that stands for one: a building type, a base item or a sex.</summary>
public static class NamedNumbers
{
    /// <summary>
    /// If two enumerations share a name, the later one's number holds, as ToFrozenDictionary does
    /// not throw on duplicates.
    /// </summary>
    static readonly FrozenDictionary<string, int> numbers = Members<BuildType>()
        .Concat(Members<ItemBaseType>())
        .Concat(Members<Sex>())
        .ToFrozenDictionary();

    public static double Parse(string text)
    {
        if (numbers.TryGetValue(text, out var named))
            return named;
        // TryParse also accepts "NaN" and "Infinity", hence the test for a finite value.
        if (
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
        )
            return value;
        throw new CellException($"'{text}' is not a number");
    }

    static IEnumerable<KeyValuePair<string, int>> Members<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Select(member => KeyValuePair.Create($"{member}", Convert.ToInt32(member, CultureInfo.InvariantCulture)));
}
