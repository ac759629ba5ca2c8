/*
 * Turns SVG drawings into PNG atlas pages with an index. Run rasterises the files in parallel,
 * claims the picture names one by one, packs the pictures of each top folder together, then
 * renders the pages in parallel. The sources dictionary maps each sprite name to the file that
 * defined it; it catches duplicates among drawings and aliases, and its keys end up as the
 * declared names. Pictures and pages go through the build cache under keys made from their inputs
 * and Version.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml;
using nietras.SeparatedValues;
using SkiaSharp;
using Parallel = System.Threading.Tasks.Parallel;

namespace Vornal.ContentCompiler;

/// <summary>Rasterises the drawings, packs each folder of art onto pages, and indexes the sprites and their aliases.</summary>
sealed class ArtStep : IContentStep
{
    /// <summary>Raise this when the same drawing would give other pixels: cached pictures are then made again.</summary>
    const string Version = "art 1";

    public IEnumerable<string> Sources => ["art"];

    public void Run(ContentBuild build)
    {
        var files = build.Files("art", "*.svg");
        var pictures = new Picture[files.Count][];
        // Each index fills its own slot, so the array needs no lock and keeps the order of the
        // files. Rasterise uses the build's cache and error list from several threads here.
        Parallel.For(0, files.Count, index => pictures[index] = Rasterise(build, files[index]));

        var sources = new Dictionary<string, string>();
        var drawn = files.Zip(pictures).SelectMany(file => file.Second, (file, picture) => (File: file.First, picture));
        // The filter has a side effect, claiming names, and ToList completes it on this thread
        // before the parallel part starts; the first file in order thus wins a duplicate name. A
        // drawing units/tank.svg falls into the group units, whose pages are units-0.png,
        // units-1.png and so on. AsOrdered keeps the pages in that order in the index.
        var pages = drawn
            .Where(each => Claim(build, sources, each.picture.Name, each.File, 1))
            .GroupBy(each => build.Relative(each.File, "art").Split('/')[0], each => each.picture)
            .SelectMany(group =>
                PageLayout
                    .Pack(group)
                    .Select(
                        (page, index) => (string.Create(CultureInfo.InvariantCulture, $"{group.Key}-{index}.png"), page)
                    )
            )
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(each => WritePage(build, each.Item1, each.page))
            .ToArray();

        var index = new AtlasIndex(pages, ReadAliases(build, sources));
        build.Write(ContentPack.AtlasIndexFile, JsonSerializer.SerializeToUtf8Bytes(index));
        // ReadAliases has added the aliases to sources by now, so they are declared along with the
        // drawings.
        build.Declare(NameKind.Sprite, sources.Keys);
    }

    static Picture[] Rasterise(ContentBuild build, string file)
    {
        var (name, svg) = (Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
        try
        {
            // The name is part of the key because the cached pictures carry it: two files with
            // equal content must not share an entry.
            var cached = build.Cached(
                [.. Encoding.UTF8.GetBytes($"{Version} {name}"), .. svg],
                () => JsonSerializer.SerializeToUtf8Bytes(new Drawing(svg).Pictures(name))
            );
            return JsonSerializer.Deserialize<Picture[]>(cached) ?? [];
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            build.Error(file, (exception as XmlException)?.LineNumber ?? 1, exception.Message);
            return [];
        }
    }

    static AtlasPage WritePage(ContentBuild build, string name, PageLayout page)
    {
        // The two coarser levels extend this key with a suffix, so the three images of a page stay
        // apart in the cache.
        var key = Encoding.UTF8.GetBytes(string.Join('\n', page.Identity.Prepend(Version)));
        var png = build.Cached(key, page.Render);
        build.Write($"{ContentPack.ArtFolder}/{name}", png);
        build.Write(
            $"{ContentPack.ArtFolder}/{ContentPack.HalfOf(name)}",
            build.Cached([.. key, .. "\nhalf"u8], () => Level(png, page.Width, page.Height, 1))
        );
        build.Write(
            $"{ContentPack.ArtFolder}/{ContentPack.EighthOf(name)}",
            build.Cached([.. key, .. "\neighth"u8], () => Level(png, page.Width, page.Height, Texture.EighthLevel))
        );
        return new AtlasPage(name, page.Width, page.Height, [.. page.Sprites]);
    }

    /// <summary>
    /// One of the page's coarser levels of detail, halved as the window halves a picture: the second, which a window
    /// that shows the page no larger then reads in place of four times as many pixels, and the fourth, which stands in
    /// while the page is being read.
    /// </summary>
    static byte[] Level(byte[] png, int width, int height, int level)
    {
        var page = new Texture("Page", width, height, () => new MemoryStream(png));
        using var pixels = page.ReadNativePixels();
        // A small page may have fewer levels than asked for; its last one is used then.
        level = Math.Min(level, MipChain.Levels(width, height) - 1);
        using var chain = MipChain.Of(pixels.Span, width, height, Math.Min(level, 1), level);
        // The chain begins at level 1 unless level 0 is wanted, and the wanted level lies last in
        // it. For a page of 1024 by 1024 and level 3 it holds sides of 512, 256 and 128, so at
        // four bytes a pixel the start is 4 * (512 * 512 + 256 * 256) = 1310720.
        var start =
            MipChain.Bytes(width, height, Math.Min(level, 1), level) - MipChain.Bytes(width, height, level, level);
        // Shifting a short side can give 0, as 4 >> 3 does, hence the minimum of 1.
        var format = new SKImageInfo(
            Math.Max(width >> level, 1),
            Math.Max(height >> level, 1),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var bitmap = new SKBitmap();
        // The bitmap refers to the chain's memory without copying it, so the chain must live until
        // the encoding is done.
        bitmap.InstallPixels(format, chain.Data + (nint)start, format.RowBytes);
        return Png.Encode(bitmap);
    }

    static Dictionary<string, string> ReadAliases(ContentBuild build, Dictionary<string, string> sources)
    {
        // Taken before any alias is added to sources, so an alias can name only a drawing, not
        // another alias.
        var drawings = sources.Keys.ToHashSet();
        var aliases = new Dictionary<string, string>();
        foreach (var file in build.Files("art", "*aliases.csv"))
        {
            using var reader = Sep.New(',')
                .Reader(options => options with { Unescape = true, DisableColCountCheck = true })
                .FromFile(file);
            foreach (var row in reader)
            {
                if (row.Span.IsWhiteSpace() || row.Span.StartsWith('#'))
                    continue;
                // A row without exactly two columns gets an empty drawing name, and so ends in the
                // error below.
                var (name, drawing) = (row[0].ToString(), row.ColCount == 2 ? row[1].ToString() : "");
                // Repeating an alias with the same drawing is accepted in silence; giving it
                // another drawing reaches Claim, which reports the name as taken.
                if (!drawings.Contains(drawing))
                    build.Error(file, row.LineNumberFrom, $"Unknown drawing '{drawing}'.");
                else if (
                    aliases.GetValueOrDefault(name) != drawing
                    && Claim(build, sources, name, file, row.LineNumberFrom)
                )
                    aliases[name] = drawing;
            }
        }
        return aliases;
    }

    /// <summary>
    /// The first claimant keeps the name; a later one is reported at its own file and line, and its
    /// caller must leave it out.
    /// </summary>
    static bool Claim(ContentBuild build, Dictionary<string, string> sources, string name, string file, int line)
    {
        if (sources.TryAdd(name, file))
            return true;
        build.Error(file, line, $"The sprite '{name}' is already defined in {build.Relative(sources[name])}.");
        return false;
    }
}
