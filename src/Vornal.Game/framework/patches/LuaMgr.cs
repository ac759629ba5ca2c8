/*
 * Runs one entry module in a script engine that is made on the first LoadLua and kept until this
 * object is destroyed. AndroidLoader turns a required module's name into a file below the
 * persistent data path, and returns its bytes only if their signature verifies.
 */
using System.Globalization;
using System.IO;

/// <summary>Runs the patch scripts that arrive with the hot update, if the publisher has signed them.</summary>
public class LuaMgr : SingletonMB<LuaMgr>
{
    public const string ScriptFolder = "streamingassets/lua/";
    public const string ScriptExtension = ".lua.bytes";

    ScriptEngine? _luaenv;

    /// <summary>Runs the entry module afresh.</summary>
    /// <exception cref="ScriptException">A script has failed, is missing or is not signed.</exception>
    public void LoadLua()
    {
        if (!Main.Instance.UseLua)
            return;
        // Taken before the engine is made, so the first time logged includes that work.
        var start = Runtime.RealNow;
        var luaenv = _luaenv ??= InitLua();
        // Lua's require does not run a module again while package.loaded lists it, so the entry is
        // cleared first. Modules that the entry module requires keep their own entries.
        luaenv.Run("package.loaded['HotFixLuaEnter'] = nil");
        luaenv.Run("require 'HotFixLuaEnter'");

        var now = Runtime.Time.GetLocalNow();
        Debuger.LogError(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{now:HH:mm:ss.fff}]]fix lua code cost time----->{Runtime.RealNow - start}"
            )
        );
    }

    protected override void OnDestroyed() => _luaenv?.Dispose();

    ScriptEngine InitLua()
    {
        var engine = new ScriptEngine(
            typeof(LuaMgr).Assembly,
            typeof(Vornal.PB.Codec).Assembly,
            typeof(Label).Assembly,
            typeof(Component).Assembly
        );
        engine.AddLoader(AndroidLoader);
        return engine;
    }

    /// <summary>The device's loader, which the desktop uses too.</summary>
    byte[]? AndroidLoader(ref string module)
    {
        var folder = PathUtil.persistentDataPath + ScriptFolder;
        // Dots become folders and the name is lowered: Fix.City gives fix/city.lua.bytes. This
        // relative name, not the full path, is what the signature is checked against.
        var name = (module.Replace('.', '/') + ScriptExtension).ToLowerInvariant();
        module = folder + name;
        if (UpdateFiles.PathOf(folder, name) == null || !File.Exists(module))
        {
            Runtime.Log(LogLevel.Error, "no path for-->" + module);
            return null;
        }

        var script = File.ReadAllBytes(module);
        var signatureFile = folder + ScriptSignatures.FileName;
        var signatures = File.Exists(signatureFile) ? File.ReadAllLines(signatureFile) : [];
        // The bytes checked are the ones returned, so the file is not read again after the check.
        // Without a signature file the list is empty and Verify still decides.
        if (ScriptSignatures.Verify(GameSettings.Current.ScriptPublicKey, signatures, name, script))
            return script;
        Runtime.Log(LogLevel.Error, $"{module} does not carry the publisher's signature and is not run.");
        return null;
    }
}
