using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vornal.Engine;

/// <summary>
/// What a script has put in place of one method. The build gives each patchable method a static field of this type,
/// null until a script fills it, and the calls to the public members here; no source code calls them.
/// </summary>
public sealed class PatchSlot
{
    readonly ConcurrentDictionary<Runtime, Func<object?[], object?[]>> patches = new();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsFilled([NotNullWhen(true)] PatchSlot? slot) => slot != null && slot.IsFilledForThisRun();

    /// <summary>Calls the patch with the receiver and the arguments; gives the result, then the by-reference values.</summary>
    public object?[] Invoke(object?[] arguments) => patches[Runtime.Current](arguments);

    /// <summary>The method's result. A patch that returns nothing yields the default.</summary>
    public static T? Result<T>(object?[] results) => results is [var first, ..] ? Convert<T>(first) : default;

    /// <summary>Hands back a by-reference argument. One that the patch did not return keeps its value.</summary>
    public static void HandBack<T>(object?[] results, int index, ref T? argument)
    {
        if (index < results.Length)
            argument = Convert<T>(results[index]);
    }

    internal void Fill(Runtime runtime, Func<object?[], object?[]> patch) => patches[runtime] = patch;

    internal void Empty(Runtime runtime) => patches.TryRemove(runtime, out _);

    bool IsFilledForThisRun() => Runtime.HasCurrent && patches.ContainsKey(Runtime.Current);

    static T? Convert<T>(object? value) => value == null ? default : (T)ScriptValue.To(typeof(T), value);
}
