/*
 * Bridges a run-time type to the static members of IAssetFile, which need a type argument:
 * FormatOf closes Format over the asset type, and CanRead and Read work through the result, or
 * fall back to BinaryAsset.
 */
using System.IO;

namespace Vornal.Engine;

/// <summary>Reads a file as a type that is known only at run time.</summary>
static class AssetFiles
{
    /// <summary>
    /// Without a format, the file's extension does not matter, only whether a BinaryAsset fits the
    /// type, as it does for IAsset.
    /// </summary>
    public static bool CanRead(Type type, string file) =>
        FormatOf(type) is { } format
            ? file.EndsWith(format.Extension, StringComparison.OrdinalIgnoreCase)
            : type.IsAssignableFrom(typeof(BinaryAsset));

    public static IAsset Read(Type type, string file, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return FormatOf(type)?.Read(name, bytes) ?? new BinaryAsset(name, bytes);
    }

    /// <summary>
    /// The argument comes from the interface, so a class derived from an asset type is read as that
    /// base type.
    /// </summary>
    static IFormat? FormatOf(Type type) =>
        type.GetInterface(typeof(IAssetFile<>).Name) is { GenericTypeArguments: var asset }
            ? (IFormat?)Activator.CreateInstance(typeof(Format<>).MakeGenericType(asset))
            : null;

    interface IFormat
    {
        string Extension { get; }

        IAsset Read(string name, byte[] bytes);
    }

    sealed class Format<T> : IFormat
        where T : class, IAssetFile<T>
    {
        public string Extension => T.Extension;

        public IAsset Read(string name, byte[] bytes) => T.Read(name, bytes);
    }
}
