/*
 * Writes a schema named everything.proto into a temporary folder, importing the schemas found
 * under the root, and then starts protoc once per conversion. Text or bytes go in through standard
 * input and the result comes back through standard output. The folder must outlive the last
 * conversion, so dispose the instance only after that.
 */
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Vornal.Protocol.Tests;

/// <summary>Runs the reference compiler over our schemas plus one more, <c>Everything</c>, that holds them all.</summary>
sealed class Protoc : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vornal-protoc-").FullName;
    readonly string root = Metadata("SchemaRoot");

    /// <param name="types">Each becomes the repeated field <c>f1</c>, <c>f2</c>... of <c>Everything</c>.</param>
    public Protoc(IReadOnlyList<Type> types)
    {
        // Import paths are relative to the root, which Run passes as an include folder, and use
        // forward slashes on Windows too, as protoc expects.
        var imports = Directory
            .GetFiles(root, "*.proto", SearchOption.AllDirectories)
            .Select(path => $"import \"{Path.GetRelativePath(root, path).Replace('\\', '/')}\";");
        // FullName has to equal the message's package-qualified name in the schemas, or protoc
        // cannot resolve the field's type.
        var fields = types.Select((type, i) => $"repeated {type.FullName} f{i + 1} = {i + 1};");
        File.WriteAllLines(
            Path.Combine(folder, "everything.proto"),
            ["syntax = \"proto2\";", .. imports, "message Everything {", .. fields, "}"]
        );
    }

    /// <summary>
    /// Names the tool subfolder. macOS gets the x64 build whatever the processor; Linux alone
    /// distinguishes Arm64.
    /// </summary>
    static string Platform =>
        OperatingSystem.IsWindows() ? "windows_x64"
        : OperatingSystem.IsMacOS() ? "macosx_x64"
        : RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "linux_aarch64"
        : "linux_x64";

    public byte[] TextToBytes(byte[] text) => Run("--encode=Everything", text);

    public byte[] BytesToText(byte[] bytes) => Run("--decode=Everything", bytes);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Reads a value stored in the test assembly as metadata. Single throws when the key is missing
    /// or repeated.
    /// </summary>
    static string Metadata(string key) =>
        typeof(Protoc).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == key).Value!;

    byte[] Run(string action, byte[] input)
    {
        var program = Path.Combine(Metadata("ProtocTools"), Platform, "protoc");
        using var process = Process.Start(
            new ProcessStartInfo(program, [$"-I{root}", $"-I{folder}", action, "everything.proto"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Starts draining errors before any input is sent, so that protoc cannot block on a full
        // error pipe.
        var errors = process.StandardError.ReadToEndAsync();
        // Disposing the stream closes the pipe; protoc reads to the end of its input and would
        // otherwise keep waiting.
        using (var stdin = process.StandardInput.BaseStream)
            stdin.Write(input);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        // ExitCode may be read only once the process has ended, which the end of its output does
        // not guarantee.
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.ToArray();
    }
}
