/*
 * Turns a class name from a script into a runtime type by recursion: Resolve peels off the
 * outermost type arguments, resolves each in turn and closes the generic definition over them,
 * while Find looks up the bare names.
 */
using System.Globalization;
using System.Reflection;

namespace Vornal.Engine;

/// <summary>Finds the classes that scripts name, written as in C#: <c>BaseProxy&lt;MapProxy&gt;</c>.</summary>
sealed class ScriptTypes(IReadOnlyList<Assembly> assemblies)
{
    public Type Resolve(string name)
    {
        name = name.Trim();
        var open = name.IndexOf('<');
        if (open < 0)
            return Find(name);
        var arguments = SplitArguments(name[(open + 1)..^1]).Select(Resolve).ToArray();
        // The runtime names a generic class by its number of arguments: BaseProxy<MapProxy> is
        // looked up as BaseProxy`1.
        return Find(string.Create(CultureInfo.InvariantCulture, $"{name[..open]}`{arguments.Length}"))
            .MakeGenericType(arguments);
    }

    /// <summary>
    /// The given assemblies are asked first, in their order. ScriptEngine hands the text of the
    /// ArgumentException to the script.
    /// </summary>
    Type Find(string name) =>
        assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null)
        ?? Type.GetType(name)
        ?? throw new ArgumentException($"There is no class '{name}'.");

    static IEnumerable<string> SplitArguments(string list)
    {
        var (depth, start) = (0, 0);
        for (var i = 0; i < list.Length; i++)
        {
            depth += list[i] switch
            {
                '<' => 1,
                '>' => -1,
                _ => 0,
            };
            // Only a comma at depth 0 splits: "A<B,C>,D" gives "A<B,C>" and "D".
            if (depth > 0 || list[i] != ',')
                continue;
            yield return list[start..i];
            start = i + 1;
        }
        yield return list[start..];
    }
}
