/*
 * Offers scripts a property, a static method, overloads, ref and out parameters, a generic method
 * and a span to patch, with plain bodies whose results differ from the patched ones.
 */
namespace Patchable;

/// <summary>One member of each shape that a script can patch.</summary>
public class Granary
{
    public Granary(int stock) => Stock = stock;

    public int Stock { get; set; }

    public string Keeper => "Edda";

    public static DayOfWeek MarketDay() => DayOfWeek.Monday;

    /// <summary>
    /// Gives the stock that is left: 3 out of 10 returns 7.
    /// </summary>
    public int Take(int amount) => Stock -= amount;

    public string Write(int amount) => "number";

    public string Write(string note) => "text";

    public bool TrySplit(ref int sacks, out float rest)
    {
        rest = 0;
        return false;
    }

    public T Echo<T>(T value) => value;

    public int Count(ReadOnlySpan<int> sacks) => sacks.Length;
}
