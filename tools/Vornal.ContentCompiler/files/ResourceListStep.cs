/*
 * Reads back the streaming files that earlier steps wrote and writes a list of them, with paths in
 * lower case. It has to run after those steps, since Outputs shows only their files.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vornal.ContentCompiler;

/// <summary>Lists the installed files that an update can replace, each as "name,md5,size".</summary>
sealed class ResourceListStep : IContentStep
{
    /// <summary>
    /// It reads no source folder; the digest that Outputs records shows when the listed files have
    /// changed.
    /// </summary>
    public IEnumerable<string> Sources => [];

    public void Run(ContentBuild build)
    {
        var list = new StringBuilder();
        foreach (var path in build.Outputs(ContentPack.StreamingFolder))
        {
            var bytes = File.ReadAllBytes(Path.Combine(build.OutputFolder, path));
            list.Append(
                CultureInfo.InvariantCulture,
                $"{path.ToLowerInvariant()},{Convert.ToHexStringLower(MD5.HashData(bytes))},{bytes.Length}\n"
            );
        }
        build.Write($"{ContentPack.StreamingFolder}/builtInResourcesList.txt", Encoding.UTF8.GetBytes(list.ToString()));
    }
}
