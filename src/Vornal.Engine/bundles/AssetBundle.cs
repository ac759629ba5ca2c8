using System.IO;
using System.IO.Compression;
using System.Text;

namespace Vornal.Engine;

/// <summary>
/// Assets in one zip file, each named by its file name without the extension: templates (.xml), pictures (.png), a
/// manifest (.json), sounds (.wav) and binaries.
/// </summary>
public sealed class AssetBundle : IAsset
{
    readonly OrderedDictionary<string, Lazy<IAsset?>> assets = new(StringComparer.OrdinalIgnoreCase);

    AssetBundle(ZipArchive archive)
    {
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            using var source = entry.Open();
            var bytes = new MemoryStream();
            source.CopyTo(bytes);
            var file = entry.Name;
            assets.TryAdd(Path.GetFileNameWithoutExtension(file), new(() => Read(file, bytes.ToArray())));
        }
    }

    public IReadOnlyList<string> AssetNames => assets.Keys;

    /// <summary>Null if the file is missing or is no bundle.</summary>
    public static AssetBundle? Open(string path) => Read(() => File.OpenRead(path));

    public static Deferred<AssetBundle> OpenAsync(string path) => new(() => Open(path));

    /// <summary>Null if the bytes are no bundle.</summary>
    public static AssetBundle? FromBytes(byte[] bytes) => Read(() => new MemoryStream(bytes));

    public IAsset? Load(string name) => assets.GetValueOrDefault(name)?.Value;

    public Deferred<IAsset> LoadAsync(string name, Type type) =>
        new(() => Load(name) is { } asset && type.IsInstanceOfType(asset) ? asset : null);

    public IAsset[] LoadAll() => [.. AssetNames.Select(Load).OfType<IAsset>()];

    /// <summary>Frees the bundle's data. The assets that were loaded from it stay usable.</summary>
    public void Unload() => assets.Clear();

    static AssetBundle? Read(Func<Stream> open)
    {
        try
        {
            using var stream = open();
            using var archive = new ZipArchive(stream);
            return new AssetBundle(archive);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static IAsset? Read(string file, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".xml" => Assets.Current.Parse(Encoding.UTF8.GetString(bytes), file),
            ".png" => Texture.FromBytes(name, bytes)?.Whole,
            ".wav" => AudioClip.Read(name, bytes),
            ".json" when name == BundleManifest.AssetName => BundleManifest.Read(bytes),
            _ => new BinaryAsset(name, bytes),
        };
    }
}
