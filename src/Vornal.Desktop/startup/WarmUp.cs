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

    public static Thread Start()
    {
        var thread = new Thread(CompileAll)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = nameof(WarmUp),
        };
        thread.Start();
        return thread;
    }

    static void CompileAll()
    {
        var methods = new[] { typeof(Runtime), typeof(Widgets.Label), typeof(Main) }
            .SelectMany(member => member.Assembly.GetTypes())
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Own).OfType<MethodBase>())
            // A call into a native library would load that library, which may be another system's.
            .Where(method =>
                method is { IsAbstract: false, ContainsGenericParameters: false }
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            );
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
