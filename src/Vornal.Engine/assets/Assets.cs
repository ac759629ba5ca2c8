using System.IO;

namespace Vornal.Engine;

/// <summary>A runtime's built-in assets. Loading completes inside the call, and a path always gives the same object.</summary>
public sealed class Assets
{
    readonly Dictionary<string, IAsset> known = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> building = new(StringComparer.OrdinalIgnoreCase);
    int unnamed;

    public static Assets Current => Runtime.Current.Get<Assets>();

    public ContentPack Pack { get; } =
        Host.Current.ContentFolder == ContentPack.Installed.Folder
            ? ContentPack.Installed
            : new ContentPack(Host.Current.ContentFolder);

    /// <summary>The installed files that are read by their location and that an update can replace. No "/" at the end.</summary>
    public string StreamingFolder => Path.Combine(Pack.Folder, ContentPack.StreamingFolder).Replace('\\', '/');

    /// <summary>When set, a template may give a <see cref="NameAttribute"/> member only names that this accepts.</summary>
    public Func<NameKind, string, bool>? NameCheck { get; set; }

    /// <summary>The asset at a path; a miss is reported. A sprite is found by the path's last segment.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        var asset = Find<T>(path);
        if (asset == null)
            Runtime.Current.ReportMissing("asset", path);
        return asset;
    }

    /// <summary>The same for an asset that need not exist: nothing is reported.</summary>
    public T? Find<T>(string path)
        where T : class => (T?)Find(path, typeof(T));

    /// <summary>The assets of a type at any depth below a folder, in the order of their paths.</summary>
    public T[] LoadAll<T>(string folder)
        where T : class =>
        [
            .. Pack
                .Templates.Paths.Concat(Pack.FilePaths)
                .Concat(known.Keys)
                .Where(path => AssetPath.IsBelow(path, folder))
                .Distinct(StringComparer.OrdinalIgnoreCase)
                .Order(StringComparer.OrdinalIgnoreCase)
                .Select(Find<T>)
                .OfType<T>(),
        ];

    /// <summary>The sprite of a drawing or an alias. A miss is reported, unless the name is empty.</summary>
    public Sprite? Sprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!Pack.Sprites.TryGetValue(name, out var sprite))
            Runtime.Current.ReportMissing("sprite", name);
        return sprite;
    }

    public bool HasSprite(string name) => Pack.Sprites.ContainsKey(name);

    /// <summary>A template from a text, which may use the theme and include the built-in templates.</summary>
    /// <exception cref="TemplateException"/>
    public Template Parse(string xml, string file = "template.xml")
    {
        var root = SourceElement.Parse(xml, file);
        var name = AssetPath.LastSegment(root["asset"] ?? Path.GetFileNameWithoutExtension(file));
        return new TemplateBuilder(this).Build(new TemplateExpander(Pack.Templates).Expand(root, name));
    }

    /// <summary>
    /// Runs a load in which a template that is asked for names none of its pages, for what is made to be kept out of
    /// sight: a frame reads the pages when it first shows them, or <see cref="ReadAhead"/> names them nearer that frame.
    /// </summary>
    public void WithoutReadingAhead(Action load)
    {
        unnamed++;
        try
        {
            load();
        }
        finally
        {
            unnamed--;
        }
    }

    /// <summary>Names a template's pages to the renderer, to be read beside the frames before one shows them.</summary>
    public void ReadAhead(string templatePath) => Runtime.Current.Find<Renderer>()?.Expect(Pack.PagesOf(templatePath));

    /// <summary>Puts an asset at a path for this runtime, in front of any built-in one.</summary>
    public void Register(string path, IAsset asset) => known[path] = asset;

    internal IAsset? Find(string path, Type type)
    {
        var found = FindAsset(path, type);
        // A template is asked for to be made, so its pictures may be read while it is, before a frame shows it.
        if (found is Template && unnamed == 0)
            ReadAhead(path);
        return found;
    }

    IAsset? FindAsset(string path, Type type)
    {
        if (known.TryGetValue(path, out var asset) && type.IsInstanceOfType(asset))
            return asset;
        if (type.IsAssignableFrom(typeof(Template)) && Pack.Templates.Plan(path) is { } plan)
            return known[path] = Build(path, plan);
        if (Pack.ReadFile(path, type) is { } file)
            return file;
        return type.IsAssignableFrom(typeof(Sprite))
            ? Pack.Sprites.GetValueOrDefault(AssetPath.LastSegment(path))
            : null;
    }

    Template Build(string path, NodePlan plan)
    {
        if (!building.Add(path))
            throw new InvalidOperationException($"The template '{path}' refers to itself.");
        try
        {
            return new TemplateBuilder(this).Build(plan);
        }
        finally
        {
            building.Remove(path);
        }
    }
}
