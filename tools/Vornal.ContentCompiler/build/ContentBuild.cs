namespace Vornal.ContentCompiler;

/// <summary>A step's view of the build. Safe to use from several threads.</summary>
public sealed class ContentBuild(
    string sourceFolder,
    string outputFolder,
    BuildCache cache,
    IReadOnlyList<StepRecord> earlier
)
{
    readonly StepRecord record = new("", [], [], [], []);
    readonly List<ContentError> errors = [];

    public string SourceFolder => sourceFolder;
    public string OutputFolder => outputFolder;
    public IReadOnlyList<ContentError> Errors => errors;

    /// <summary>The full paths of the files at any depth below a source folder, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(sourceFolder, folder);
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, options).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>A source file's path below a source folder, separated by "/".</summary>
    public string Relative(string file, string folder = "") =>
        Path.GetRelativePath(Path.Combine(sourceFolder, folder), file).Replace('\\', '/');

    public void Write(string path, byte[] bytes)
    {
        var digest = Digest.Of(bytes);
        lock (record)
            record.Outputs[path] = digest;

        var file = Path.Combine(outputFolder, path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            BuildFile.Write(file, bytes);
    }

    public void Delete(string path)
    {
        var file = Path.Combine(outputFolder, path);
        if (File.Exists(file))
            File.Delete(file);
    }

    /// <summary>Clears an output folder of all that this run of the step has not written.</summary>
    public void DeleteAllButWritten(string folder)
    {
        var present = Files(Path.Combine(outputFolder, folder), "*").Select(file => Relative(file, outputFolder));
        foreach (var stale in present.Except(record.Outputs.Keys))
            Delete(stale);
    }

    public void Error(string file, int line, string message)
    {
        var error = new ContentError(Path.Combine(sourceFolder, file), line, message);
        lock (record)
        {
            if (!errors.Contains(error))
                errors.Add(error);
        }
    }

    /// <summary>Makes names known to later steps.</summary>
    public void Declare(NameKind kind, IEnumerable<string> names)
    {
        lock (record)
            record.Declared[kind] = [.. record.Declared.GetValueOrDefault(kind, []), .. names];
    }

    /// <summary>The names that earlier steps declared.</summary>
    public IReadOnlySet<string> Names(NameKind kind)
    {
        lock (record)
            record.NamesRead[kind] = Digest.Of(EarlierNames(kind));
        return EarlierNames(kind).ToHashSet();
    }

    /// <summary>The paths of the files that earlier steps wrote below an output folder.</summary>
    public IReadOnlyList<string> Outputs(string folder)
    {
        lock (record)
            record.OutputsRead[folder] = DigestOfOutputs(folder);
        return [.. EarlierOutputs(folder).Select(output => output.Key)];
    }

    /// <summary>The key must hold all that decides the result, a version of the code that makes it included.</summary>
    public byte[] Cached(ReadOnlySpan<byte> key, Func<byte[]> make) => cache.Get(Digest.Of(key), make);

    public StepRecord Record(string fingerprint) => record with { Fingerprint = fingerprint };

    public bool IsUpToDate(StepRecord last) =>
        last.Outputs.Keys.All(path => File.Exists(Path.Combine(outputFolder, path)))
        && last.NamesRead.All(read => read.Value == Digest.Of(EarlierNames(read.Key)))
        && last.OutputsRead.All(read => read.Value == DigestOfOutputs(read.Key));

    IEnumerable<string> EarlierNames(NameKind kind) =>
        earlier.SelectMany(step => step.Declared.GetValueOrDefault(kind, []));

    IEnumerable<KeyValuePair<string, string>> EarlierOutputs(string folder) =>
        earlier
            .SelectMany(step => step.Outputs)
            .Where(output => output.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .OrderBy(output => output.Key, StringComparer.Ordinal);

    string DigestOfOutputs(string folder) => Digest.Of(EarlierOutputs(folder).Select(output => output.ToString()));
}
