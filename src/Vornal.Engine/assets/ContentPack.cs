using System.Collections.Concurrent;
using System.IO;
using System.Text.Json;

namespace Vornal.Engine;

/// <summary>A folder of compiled content. What it reads it reads once, and shares between all runtimes and threads; a sound only while it is held.</summary>
public sealed class ContentPack
{
    public const string ArtFolder = "Art";
    public const string AtlasIndexFile = ArtFolder + "/index.json";

    /// <summary>For each template's path, the files of the pages of art that its nodes show.</summary>
    public const string LayoutPagesFile = ArtFolder + "/layouts.json";

    /// <summary>The file beside a page that holds its second level of detail, half its size.</summary>
    public static string HalfOf(string page) => Path.ChangeExtension(page, ".half.png");

    /// <summary>
    /// The file beside a page that holds its fourth level of detail, an eighth of its size, which stands in while the page
    /// is read.
    /// </summary>
    public static string EighthOf(string page) => Path.ChangeExtension(page, ".eighth.png");

    public const string TemplatesFolder = "Templates";
    public const string ResourcesFolder = "Resources";
    public const string StreamingFolder = "StreamingAssets";

    readonly Lazy<TemplateLibrary> templates;
    readonly Lazy<Dictionary<string, Sprite>> sprites;
    readonly Lazy<Dictionary<string, Texture[]>> layoutPages;
    readonly Lazy<ILookup<string, string>> files;
    readonly ConcurrentDictionary<(string File, Type Type), IAsset> read = new();

    // Sounds are large and most play seldom: one is kept only while someone holds it, and read again after.
    readonly ConcurrentDictionary<(string File, Type Type), WeakReference<IAsset>> heard = new();

    public ContentPack(string folder)
    {
        Folder = Path.GetFullPath(folder);
        templates = new(() =>
            new TemplateLibrary(FilesIn(TemplatesFolder).Select(file => (file.Name, File.ReadAllText(file.Path))))
        );
        sprites = new(ReadSprites);
        layoutPages = new(ReadLayoutPages);
        files = new(() =>
            FilesIn(ResourcesFolder)
                .ToLookup(
                    file => Path.ChangeExtension(file.Name, null),
                    file => file.Path,
                    StringComparer.OrdinalIgnoreCase
                )
        );
    }

    /// <summary>Kept for as long as the process runs, which keeps the copy of a checkout's build from removal.</summary>
    static readonly ContentCopy installedCopy = ContentCopy.ForThisProcess(FindInstalled());

    /// <summary>
    /// The content beside the program or, in a checkout, a copy of the build that was complete when the program started.
    /// </summary>
    public static ContentPack Installed { get; } = new(installedCopy.Folder);

    public string Folder { get; }

    public TemplateLibrary Templates => templates.Value;

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites.Value;

    /// <summary>
    /// The pages of art that a template's nodes show, with those of the rows and parts that it names; none for a path
    /// that is no template's. What code sets at run time, such as an item's icon, is not among them.
    /// </summary>
    public IReadOnlyList<Texture> PagesOf(string templatePath) =>
        layoutPages.Value.GetValueOrDefault(templatePath) ?? [];

    /// <summary>The asset paths of the plain files.</summary>
    public IEnumerable<string> FilePaths => files.Value.Select(group => group.Key);

    /// <summary>A plain file as an <see cref="IAssetFile{TSelf}"/> or, for any other type, as a <see cref="BinaryAsset"/>.</summary>
    public IAsset? ReadFile(string path, Type type)
    {
        var file = files.Value[path].FirstOrDefault(each => AssetFiles.CanRead(type, each));
        if (file == null)
            return null;
        var key = (file, type);
        if (read.TryGetValue(key, out var kept) || heard.TryGetValue(key, out var held) && held.TryGetTarget(out kept))
            return kept;
        var asset = AssetFiles.Read(type, file, File.ReadAllBytes(file));
        if (asset is not AudioClip)
            return read.GetOrAdd(key, asset);
        heard[key] = new(asset);
        return asset;
    }

    IEnumerable<(string Name, string Path)> FilesIn(string folder)
    {
        var root = Path.Combine(Folder, folder);
        var paths = Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [];
        return paths
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(root, path).Replace('\\', '/'), path));
    }

    Dictionary<string, Sprite> ReadSprites()
    {
        var byName = new Dictionary<string, Sprite>();
        var indexFile = Path.Combine(Folder, AtlasIndexFile);
        if (
            !File.Exists(indexFile)
            || JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(indexFile)) is not { } index
        )
            return byName;

        var aliases = index.Aliases.ToLookup(alias => alias.Value, alias => alias.Key);
        foreach (var page in index.Pages)
        {
            var (file, half, eighth) = (
                Path.Combine(Folder, ArtFolder, page.File),
                Path.Combine(Folder, ArtFolder, HalfOf(page.File)),
                Path.Combine(Folder, ArtFolder, EighthOf(page.File))
            );
            var texture = new Texture(page.File, page.Width, page.Height, () => File.OpenRead(file))
            {
                OpenHalf = File.Exists(half) ? () => File.OpenRead(half) : null,
                OpenEighth = File.Exists(eighth) ? () => File.OpenRead(eighth) : null,
            };
            foreach (var entry in page.Sprites)
            {
                foreach (var name in aliases[entry.Name].Prepend(entry.Name))
                    byName[name] = entry.ToSprite(name, texture);
            }
        }
        return byName;
    }

    Dictionary<string, Texture[]> ReadLayoutPages()
    {
        var file = Path.Combine(Folder, LayoutPagesFile);
        var byPath = new Dictionary<string, Texture[]>(StringComparer.OrdinalIgnoreCase);
        if (
            !File.Exists(file)
            || JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllBytes(file)) is not { } map
        )
            return byPath;
        var pages = Sprites
            .Values.Select(sprite => sprite.Texture)
            .DistinctBy(page => page.Name)
            .ToDictionary(page => page.Name);
        foreach (var (path, files) in map)
            byPath[path] = [.. files.Select(pages.GetValueOrDefault).OfType<Texture>()];
        return byPath;
    }

    static string FindInstalled()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, AtlasIndexFile)))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
