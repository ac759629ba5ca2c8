using System.Reflection;
using System.Reflection.Emit;

namespace Vornal.Desktop;

/// <summary>
/// The generic code that the game's own code reaches with value types among its type arguments, found by reading the
/// calls in its methods' bodies, and in the bodies of what they reach in turn. Code compiled ahead holds such code
/// only for generics of the same assembly: a library's collections of the game's structs, or an engine's generic
/// filled in by the game, are compiled as they are first run, unless they are prepared before.
/// </summary>
static class ValueTypeInstantiations
{
    /// <summary>Deeper nesting of type arguments is left to the compiler at run time: a generic may nest itself.</summary>
    const int DeepestArgument = 4;

    const int DeepestCall = 3;

    static readonly Dictionary<ushort, OperandType> operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    /// <summary>
    /// The instantiations over value types that the methods call, and that those call in turn, at most three calls
    /// deep, each once. Followed further, or into the overrides of what they make, which interfaces reach, the finds
    /// grew to five times as many, to spare a tenth more of what windows' first openings compiled.
    /// </summary>
    public static IEnumerable<MethodBase> ReachedFrom(IEnumerable<MethodBase> methods)
    {
        var seen = new HashSet<(RuntimeTypeHandle?, RuntimeMethodHandle)>();
        var pending = new Stack<(MethodBase Method, int Depth)>();
        foreach (var method in methods)
        {
            pending.Push((method, 0));
            while (pending.TryPop(out var next))
            {
                foreach (var called in Calls(next.Method))
                {
                    if (
                        !IsInstantiated(called)
                        || !NeedsOwnCode(called)
                        || !seen.Add((called.DeclaringType?.TypeHandle, called.MethodHandle))
                    )
                        continue;
                    yield return called;
                    if (next.Depth + 1 < DeepestCall)
                        pending.Push((called, next.Depth + 1));
                }
            }
        }
    }

    /// <summary>Whether a method is generic code filled in, in its type or itself.</summary>
    static bool IsInstantiated(MethodBase method) =>
        !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && Arguments(method).All(argument => Depth(argument) <= DeepestArgument)
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.InternalCall);

    /// <summary>Reference types share one copy of a generic's code, compiled ahead; a value type needs its own.</summary>
    static bool NeedsOwnCode(MethodBase method) =>
        !method.IsAbstract && Arguments(method).Any(argument => argument.IsValueType);

    static IEnumerable<Type> Arguments(MethodBase method) =>
        [
            .. method.DeclaringType?.GetGenericArguments() ?? [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];

    static int Depth(Type type) =>
        type.IsGenericType ? 1 + type.GetGenericArguments().Max(Depth)
        : type.HasElementType ? 1 + Depth(type.GetElementType()!)
        : 0;

    /// <summary>The methods that a method's body calls, makes delegates of or names.</summary>
    static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            yield break;
        }
        if (body == null)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod && method is MethodInfo ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length; )
        {
            ushort code = body[at++];
            if (code == 0xFE && at < body.Length)
                code = (ushort)(0xFE00 | body[at++]);
            if (!operands.TryGetValue(code, out var operand))
                yield break;
            if (operand is OperandType.InlineMethod or OperandType.InlineTok && at + 4 <= body.Length)
            {
                var token = BitConverter.ToInt32(body, at);
                MemberInfo? member;
                try
                {
                    member = method.Module.ResolveMember(token, typeArguments, methodArguments);
                }
                catch (Exception error) when (IsUnreadable(error))
                {
                    member = null;
                }
                if (member is MethodBase called)
                    yield return called;
            }
            at += OperandSize(operand, body, at);
        }
    }

    static int OperandSize(OperandType operand, byte[] body, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch when at + 4 <= body.Length => 4 + 4 * BitConverter.ToInt32(body, at),
            _ => 4,
        };

    /// <summary>What a body can name that this process cannot load, as another system's library.</summary>
    public static bool IsUnreadable(Exception error) =>
        error
            is ArgumentException
                or BadImageFormatException
                or TypeLoadException
                or MissingMemberException
                or System.IO.FileNotFoundException
                or System.IO.FileLoadException
                or NotSupportedException
                or InvalidOperationException;
}
