using System.Globalization;
using System.Reflection;
using System.Text;
using System.Threading;
using NLua;
using NLua.Exceptions;

namespace Vornal.Engine;

/// <summary>
/// Lua with a bridge to the program. Scripts get <c>class(name)</c>, which gives a class's constructors and static
/// members, and <c>patch(class, method, [overload,] function)</c>, which fills a <see cref="PatchSlot"/>.
/// </summary>
public sealed class ScriptEngine : IDisposable
{
    // Modules come only from our loaders, and only as text: Lua's own searchers would run any file that lies about.
    const string Prelude = """
        local findClass, fillSlot, readModule = ...
        local function check(answer)
            if type(answer) == "string" then error(answer, 3) end
            return answer
        end
        function class(name)
            local found = check(findClass(name))
            luanet.load_assembly(found.Assembly.FullName)
            return luanet.import_type(found.FullName)
        end
        function patch(class, method, overload, body)
            if body == nil then overload, body = 0, overload end
            check(fillSlot(class, method, overload, body))
        end
        package.searchers = { package.searchers[1], function(module)
            local found = readModule(module)
            if found == nil then return "no script for '" .. module .. "'" end
            local chunk, message = load(found.Source, "@" .. found.Path, "t")
            if chunk == nil then error(message, 0) end
            return chunk, found.Path
        end }
        """;

    readonly Lua lua = new();
    readonly Runtime runtime = Runtime.Current;
    readonly ScriptTypes types;
    readonly List<ScriptLoader> loaders = [];
    readonly List<PatchSlot> filled = [];

    // A patched method may run on any thread, and Lua on only one at a time.
    readonly Lock gate = new();

    /// <param name="assemblies">Where the classes that scripts name are looked for.</param>
    public ScriptEngine(params Assembly[] assemblies)
    {
        types = new ScriptTypes(assemblies);
        lua.State.Encoding = Encoding.UTF8;
        using var prelude = lua.LoadString(Prelude, "=bridge");
        prelude.Call(
            new Func<string, object>(name => Answer(() => types.Resolve(name))),
            new Func<string, string, int, LuaFunction, object>(
                (type, method, overload, body) => Answer(() => FillSlot(type, method, overload, body))
            ),
            new Func<string, Module?>(ReadModule)
        );
    }

    /// <summary>Adds a source of modules for <c>require</c>. Adding one twice changes nothing.</summary>
    public void AddLoader(ScriptLoader loader)
    {
        if (!loaders.Contains(loader))
            loaders.Add(loader);
    }

    /// <exception cref="ScriptException">The chunk, or a module that it requires, has failed.</exception>
    public void Run(string chunk) => Enter(() => lua.DoString(chunk, "=chunk"));

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var slot in filled)
                slot.Empty(runtime);
            filled.Clear();
            lua.Dispose();
        }
    }

    object?[] Enter(Func<object?[]?> script)
    {
        lock (gate)
        {
            try
            {
                return script() ?? [];
            }
            catch (LuaScriptException error)
            {
                var message = error.IsNetException ? error.Source + error.GetBaseException().Message : error.Message;
                throw new ScriptException(message, error);
            }
        }
    }

    // An exception would reach Lua by a long jump across managed frames, so the bridge answers with its text instead.
    static object Answer(Func<object> call)
    {
        try
        {
            return call();
        }
        catch (ArgumentException error)
        {
            return error.Message;
        }
    }

    PatchSlot FillSlot(string className, string method, int overload, LuaFunction body)
    {
        var field =
            SlotField(types.Resolve(className), PatchSlotName.Of(method, overload))
            ?? throw new ArgumentException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"'{className}' has no patchable '{method}' with overload number {overload}."
                )
            );

        PatchSlot slot;
        lock (typeof(PatchSlot))
            field.SetValue(null, slot = (PatchSlot?)field.GetValue(null) ?? new PatchSlot());
        slot.Fill(runtime, arguments => Enter(() => body.Call(arguments)));
        filled.Add(slot);
        return slot;
    }

    /// <summary>
    /// The class's own slot, or that of a generic base which is closed over the class itself, such as
    /// <c>BaseMediator&lt;MainMediator, MainWindow&gt;</c> for <c>MainMediator</c>: each closed base has slots of its
    /// own, so that one serves this class alone.
    /// </summary>
    static FieldInfo? SlotField(Type type, string name)
    {
        const BindingFlags Own = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var owner = type; owner != null; owner = owner.BaseType)
        {
            if (owner != type && !(owner.IsConstructedGenericType && owner.GenericTypeArguments.Contains(type)))
                return null;
            if (owner.GetField(name, Own) is { } field)
                return field;
        }
        return null;
    }

    Module? ReadModule(string name)
    {
        foreach (var loader in loaders)
        {
            var path = name;
            if (loader(ref path) is { } bytes)
                return new Module(path, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        }
        return null;
    }

    sealed record Module(string Path, string Source);
}
