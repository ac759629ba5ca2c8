/*
 * Writes the XML of the theme, layouts and scenes to the output, then loads each template from
 * there, so that a mistake becomes a build error with a file and line. Run must write before it
 * loads, because the runtime's content folder is the build's output. NameCheck makes the test of
 * names that is set on the assets before any template loads, and Check loads one path and reports
 * what goes wrong.
 */
using System.Reflection;

namespace Vornal.ContentCompiler;

/// <summary>Copies the theme, the layouts and the scenes, and builds every template once to find its mistakes.</summary>
sealed class TemplateStep : IContentStep
{
    public IEnumerable<string> Sources => ["theme", "layouts", "scenes"];

    /// <summary>Those that hold components.</summary>
    public IEnumerable<Assembly> Code =>
        new[] { "Vornal.Engine", "Vornal.Widgets", "Vornal.Game" }.Select(Assembly.Load);

    public void Run(ContentBuild build)
    {
        foreach (var file in Sources.SelectMany(folder => build.Files(folder, "*.xml")))
            build.Write($"{ContentPack.TemplatesFolder}/{build.Relative(file)}", File.ReadAllBytes(file));
        build.DeleteAllButWritten(ContentPack.TemplatesFolder);
        PopupWidths.Check(build, build.Files("theme", "*.xml"), build.Files("layouts", "*.xml"));
        TextSizes.Check(build, build.Files("theme", "*.xml").Concat(build.Files("layouts", "*.xml")));

        using var runtime = new Runtime(TimeProvider.System);
        Host.Current.ContentFolder = build.OutputFolder;
        var assets = Assets.Current;
        assets.NameCheck = NameCheck(build, assets);

        foreach (var problem in assets.Pack.Templates.Problems)
            Report(build, problem);
        foreach (var path in assets.Pack.Templates.Paths)
            Check(build, assets, path);
    }

    static Func<NameKind, string, bool> NameCheck(ContentBuild build, Assets assets)
    {
        var (sprites, texts) = (build.Names(NameKind.Sprite), build.Names(NameKind.TextKey));
        // Turns each output into the name a template would use: with a folder "res",
        // "res/icons/a.png" loses its extension and the first 4 characters, giving "icons/a". Case
        // is ignored.
        var files = build
            .Outputs(ContentPack.ResourcesFolder)
            .Select(file => Path.ChangeExtension(file, null)[(ContentPack.ResourcesFolder.Length + 1)..])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Any other kind passes as a template, a resource file or a sprite named by the last
        // segment, so "icons/sword" passes if a sprite "sword" exists.
        return (kind, name) =>
            kind switch
            {
                NameKind.Sprite => sprites.Contains(name),
                NameKind.TextKey => texts.Contains(name),
                _ => assets.Pack.Templates.Has(name)
                    || files.Contains(name)
                    || sprites.Contains(Path.GetFileName(name)),
            };
    }

    static void Check(ContentBuild build, Assets assets, string path)
    {
        var at = assets.Pack.Templates.SourceOf(path);
        void ReportMissing(string kind, string name) => build.Error(at.File, at.Line, $"Unknown {kind} '{name}'.");

        Runtime.Current.Missing += ReportMissing;
        try
        {
            assets.Load<Template>(path);
        }
        catch (Exception exception)
        {
            // A TemplateException at the root of the chain keeps its own position; anything else
            // is reported at the template's source.
            var cause = exception.GetBaseException();
            Report(build, cause as TemplateException ?? new TemplateException(at, cause.ToString()));
        }
        // The handler holds this template's position, so left attached it would report later
        // templates' missing names here too.
        Runtime.Current.Missing -= ReportMissing;
    }

    static void Report(ContentBuild build, TemplateException problem) =>
        build.Error(problem.At.File, problem.At.Line, problem.Problem);
}
