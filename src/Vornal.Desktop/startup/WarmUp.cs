using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Vornal.Desktop;

/// <summary>Compiles the game's code while the player logs in, so that no window stutters the first time it opens.</summary>
public static class WarmUp
{
    const BindingFlags Own =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>The longest that the generics wait for their turn, should it never come.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    public static Thread Start() => Start(genericsAfter: null);

    /// <param name="genericsAfter">
    /// Set when the generic code filled in with value types may be prepared too. It is about as much work again, and
    /// done beside the loading of the login window it put that window off by half a second on a busy machine.
    /// </param>
    public static Thread Start(WaitHandle? genericsAfter)
    {
        var thread = new Thread(() => CompileAll(genericsAfter))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = nameof(WarmUp),
        };
        thread.Start();
        return thread;
    }

    static void CompileAll(WaitHandle? genericsAfter)
    {
        var methods = new[] { typeof(Runtime), typeof(Widgets.Label), typeof(Main) }
            .SelectMany(member => member.Assembly.GetTypes())
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Own).OfType<MethodBase>())
            // A call into a native library would load that library, which may be another system's.
            .Where(method =>
                method is { IsAbstract: false, ContainsGenericParameters: false }
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            )
            .ToList();
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        genericsAfter?.WaitOne(LongestWait);
        foreach (var instantiation in ValueTypeInstantiations.ReachedFrom(methods))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(instantiation.MethodHandle);
            }
            catch (Exception error) when (ValueTypeInstantiations.IsUnreadable(error))
            {
                // Left to be compiled where it is first run, if it ever is.
            }
        }
    }
}
