using System.Globalization;
using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Vornal.ContentCompiler;

/// <summary>What to publish, and where it will be served.</summary>
/// <param name="Content">The compiled content.</param>
/// <param name="Output">The folder to write, for any static web server.</param>
/// <param name="Url">The address at which that folder is served.</param>
/// <param name="Version">a.b.c: a new c updates files, a new a or b asks players for a new application.</param>
public sealed record Publisher(string Content, string Output, string Url, string Version)
{
    /// <summary>A folder of .lua patch scripts.</summary>
    public string? Scripts { get; init; }

    /// <summary>The file with the publisher's private key, which signs the list and the scripts.</summary>
    public string? Key { get; init; }

    /// <summary>The page that offers the new application.</summary>
    public string? ApplicationUrl { get; init; }

    /// <summary>Writes the private key to a new file that only its owner can read, and gives the public key.</summary>
    public static string CreateKey(string file)
    {
        var (privateKey, publicKey) = ScriptSignatures.CreateKeys();
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(file, options);
        writer.Write(privateKey);
        return publicKey;
    }

    public void Publish()
    {
        if (!UpdateFiles.IsVersion(Version))
            throw new ArgumentException($"The version '{Version}' is not of the form a.b.c.");
        var key = File.ReadAllText(Key ?? throw new ArgumentException("Nothing can be published without a key."));
        if (!UpdateFiles.IsTrusted(Url))
            throw new ArgumentException($"'{Url}' is neither an https address nor one of this machine.");

        // The signature of the list covers every file's digest and size, and the version that the list belongs to.
        var list = new StringBuilder($"Version:{Version}\n");
        foreach (var (name, bytes) in InstalledFiles().Concat(SignedScripts(key)).ToList())
        {
            Write(name, bytes);
            list.Append(
                CultureInfo.InvariantCulture,
                $"{name.ToLowerInvariant()},{Convert.ToHexStringLower(MD5.HashData(bytes))},{bytes.Length}\n"
            );
        }
        var listBytes = Encoding.UTF8.GetBytes(list.ToString());
        Write(UpdateFiles.RemoteList, listBytes);
        Write(UpdateFiles.ListSignature, ScriptSignatures.Sign(key, UpdateFiles.RemoteList, listBytes) + "\n");
        Write(UpdateFiles.Index, Url.TrimEnd('/') + "/");
        if (ApplicationUrl != null)
            Write(UpdateFiles.NewApplicationUrl, ApplicationUrl);

        // Last, so that no client learns of a version whose files are not all there.
        Write(UpdateFiles.RemoteVersion, Version);
    }

    IEnumerable<(string Name, byte[] Bytes)> InstalledFiles() =>
        FilesBelow(Path.Combine(Content, ContentPack.StreamingFolder), "*")
            .Where(file => file.Name != UpdateFiles.BuiltInList)
            .Select(file => ($"{ContentPack.StreamingFolder}/{file.Name}", file.Bytes));

    IEnumerable<(string Name, byte[] Bytes)> SignedScripts(string key)
    {
        if (Scripts == null)
            yield break;
        var signatures = new StringBuilder();
        foreach (var (source, bytes) in FilesBelow(Scripts, "*.lua"))
        {
            var name = Path.ChangeExtension(source, null) + LuaMgr.ScriptExtension;
            signatures.Append(ScriptSignatures.Sign(key, name, bytes)).Append('\n');
            yield return (LuaMgr.ScriptFolder + name, bytes);
        }
        yield return (LuaMgr.ScriptFolder + ScriptSignatures.FileName, Encoding.UTF8.GetBytes(signatures.ToString()));
    }

    static IEnumerable<(string Name, byte[] Bytes)> FilesBelow(string folder, string pattern) =>
        Directory
            .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path)));

    void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    // The client asks for everything in lower case.
    void Write(string name, byte[] bytes) => AtomicFile.Write(Path.Combine(Output, name.ToLowerInvariant()), bytes);
}
