/*
 * Runs the content steps in order and skips those that have nothing new to do. Each step leaves a
 * JSON record with its fingerprint, taken from its code and its source files, and its outputs.
 * RunIfStale compares that record with the present state and either reuses it or runs the step and
 * replaces it. The records gathered so far are handed to each following step, so the order of
 * Steps matters.
 */
using System.Globalization;
using System.Text.Json;

namespace Vornal.ContentCompiler;

/// <summary>Turns the content folder into the files that the game loads, running only the steps whose inputs changed.</summary>
sealed class ContentCompiler(string sourceFolder, string outputFolder, BuildCache cache)
{
    /// <summary>A step sees the names and the files of those before it.</summary>
    public static IContentStep[] Steps =>
        [
            new ArtStep(),
            new SoundStep(),
            new WorldStep(),
            new CopyStep("resources", ContentPack.ResourcesFolder),
            new CopyStep("streaming", ContentPack.StreamingFolder),
            new TextStep(),
            new TableStep(),
            new TemplateStep(),
            new LayoutPathStep(),
            new LayoutPagesStep(),
            new ResourceListStep(),
        ];

    /// <summary>Programs that start meanwhile wait for the end, so that each reads one whole build.</summary>
    public IReadOnlyList<ContentError> Run(IEnumerable<IContentStep> steps)
    {
        using var building = ContentCopy.Building(outputFolder);
        var done = new List<StepRecord>();
        foreach (var step in steps)
        {
            var build = new ContentBuild(Path.GetFullPath(sourceFolder), Path.GetFullPath(outputFolder), cache, done);
            done.Add(RunIfStale(step, build));
            // Later steps build on this one's names and files, so the first step with errors ends
            // the run.
            if (build.Errors.Count > 0)
                return build.Errors;
        }
        return [];
    }

    StepRecord RunIfStale(IContentStep step, ContentBuild build)
    {
        var recordFile = Path.Combine(ContentCopy.StepsOf(outputFolder), step.Name + ".json");
        var last = File.Exists(recordFile)
            ? JsonSerializer.Deserialize<StepRecord>(File.ReadAllBytes(recordFile))
            : null;
        var fingerprint = Fingerprint(step, build);
        // An equal fingerprint covers only the inputs; the build must also accept the recorded
        // state as up to date.
        if (last?.Fingerprint == fingerprint && build.IsUpToDate(last))
            return last;

        step.Run(build);
        // A run with errors is recorded without its fingerprint, so the step runs again next time,
        // yet its outputs stay on record.
        var record = build.Record(build.Errors.Count == 0 ? fingerprint : "");
        // Outputs of the last run that this one did not make are deleted before the new record
        // replaces the only list that names them.
        foreach (var stale in last?.Outputs.Keys.Except(record.Outputs.Keys) ?? [])
            build.Delete(stale);
        BuildFile.Write(recordFile, JsonSerializer.SerializeToUtf8Bytes(record));
        return record;
    }

    static string Fingerprint(IContentStep step, ContentBuild build)
    {
        // The module version id differs between builds of different code, so a changed step runs
        // again. Files count by path, length and write time, not by content.
        var code = step.Code.Append(step.GetType().Assembly).Select(each => $"{each.ManifestModule.ModuleVersionId}");
        var files = step
            .Sources.SelectMany(folder => build.Files(folder, "*"))
            .Select(path => new System.IO.FileInfo(path))
            .Select(file =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"
                )
            );
        return Digest.Of(code.Concat(files));
    }
}
