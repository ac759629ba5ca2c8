namespace Vornal.ContentCompiler;

/// <summary>What a step read and made when it last ran.</summary>
/// <param name="Outputs">The digest of each file written, by its path below the output folder.</param>
/// <param name="NamesRead">The digest of each set of earlier steps' names that it looked at.</param>
/// <param name="OutputsRead">The digest of each folder of earlier steps' output that it listed.</param>
public sealed record StepRecord(
    string Fingerprint,
    Dictionary<string, string> Outputs,
    Dictionary<NameKind, List<string>> Declared,
    Dictionary<NameKind, string> NamesRead,
    Dictionary<string, string> OutputsRead
);
