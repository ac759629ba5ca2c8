namespace Vornal.Util;

/// <summary>
/// List and dictionary helpers that answer at once with a new container. Where this namespace is imported they take
/// the place of the lazy queries of the same names, and <c>ToList</c> of a dictionary yields its values.
/// </summary>
public static class LinqExtensions
{
    public static void Foreach<T>(this IList<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }

    public static List<T> Where<T>(this IList<T> items, Func<T, bool> func) => [.. Enumerable.Where(items, func)];

    public static List<T> FindAll<T>(this IList<T> items, Func<T, bool> func) => Where(items, func);

    public static List<Result> Select<T, Result>(this IList<T> items, Func<T, Result> func) =>
        [.. Enumerable.Select(items, func)];

    public static T Aggregate<T>(this IList<T> items, T seed, Func<T, T, T> accumulator) =>
        Enumerable.Aggregate(items, seed, accumulator);

    public static bool All<T>(this IList<T> items, Func<T, bool> func) => Enumerable.All(items, func);

    public static bool Any<T>(this IList<T> items, Func<T, bool> func) => Enumerable.Any(items, func);

    public static List<T> Distinct<T>(this IList<T> items) => [.. Enumerable.Distinct(items)];

    /// <summary>The items that are not in <paramref name="second"/>, repeats kept.</summary>
    public static List<T> Except<T>(this IList<T> items, IList<T> second)
    {
        var excluded = ToHashSet(second);
        return Where(items, item => !excluded.Contains(item));
    }

    public static T? Find<T>(this IList<T> items, Func<T, bool> func) => Enumerable.FirstOrDefault(items, func);

    public static T? FirstOrDefault<T>(this IList<T> items, Func<T, bool> func) => Find(items, func);

    public static int FindIndex<T>(this IList<T> items, Func<T, bool> func)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (func(items[i]))
                return i;
        }
        return -1;
    }

    public static HashSet<T> ToHashSet<T>(this IList<T> items) => [.. items];

    public static List<T> ToList<Key, T>(this IDictionary<Key, T> items) => [.. items.Values];

    public static List<Key> ToKeyList<Key, T>(this IDictionary<Key, T> items) => [.. items.Keys];

    public static Dictionary<Key, T> ToDictionary<T, Key>(this IList<T> items, Func<T, Key> keySelector)
        where Key : notnull => Enumerable.ToDictionary(items, keySelector);
}
