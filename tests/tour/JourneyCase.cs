/*
 * Finds test methods by reflection and runs them directly: Matching makes one case for each row
 * that RowsOf gives a method, and Play runs a case on a new instance of its class.
 */
using System.Reflection;
using Xunit;
using Xunit.Sdk;

namespace Vornal.Journeys;

/// <summary>One test of the journeys, or one row of a theory, to be played without the test runner.</summary>
sealed record JourneyCase(Type Class, MethodInfo Method, object?[] Arguments)
{
    public string Name =>
        $"{Class.Name}.{Method.Name}" + (Arguments.Length == 0 ? "" : $"({string.Join(", ", Arguments)})");

    /// <summary>Those whose name holds one of the words, in any case; with no words, all.</summary>
    public static JourneyCase[] Matching(IReadOnlyList<string> words) =>
        [
            .. from type in typeof(Tour).Assembly.GetExportedTypes()
            where !type.IsAbstract && type != typeof(JourneyTests)
            orderby type.FullName
            from method in type.GetMethods()
            where method.GetCustomAttribute<FactAttribute>() is { Skip: null }
            from arguments in RowsOf(method)
            let journey = new JourneyCase(type, method, arguments)
            where words.Count == 0 || words.Any(word => journey.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            select journey,
        ];

    /// <summary>
    /// Blocks until an asynchronous test has ended, and throws what the test threw, unwrapped, for
    /// the caller to count as a failure.
    /// </summary>
    public void Play()
    {
        var instance = Activator.CreateInstance(Class);
        using (instance as IDisposable)
        {
            // Reflection fills in the default for each Type.Missing: a row of one value for a
            // method of three parameters leaves two to their defaults.
            var omitted = Enumerable.Repeat(Type.Missing, Method.GetParameters().Length - Arguments.Length);
            var result = Method.Invoke(
                instance,
                BindingFlags.DoNotWrapExceptions,
                null,
                [.. Arguments, .. omitted],
                null
            );
            (result as System.Threading.Tasks.Task)?.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// A fact yields one empty row, not none, as Matching would otherwise drop it. A theory's rows
    /// come from all its data attributes.
    /// </summary>
    static IEnumerable<object?[]> RowsOf(MethodInfo method) =>
        method.IsDefined(typeof(TheoryAttribute))
            ? method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))
            :
            [
                [],
            ];
}
