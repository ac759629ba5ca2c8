/*
 * Appends events as JSON lines for the local analytics services. Write does nothing without a data
 * folder, sets a full file aside before appending, and turns file and access errors into a
 * warning, so that these do not reach the caller.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>A file of events in the data folder, one JSON object a line. A full one gives way to a new one.</summary>
public sealed class EventJournal(string name)
{
    /// <summary>
    /// 1,048,576 bytes, tested before the append, so the last line may carry the file past it.
    /// </summary>
    const long MaxBytes = 1 << 20;

    static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    public string FilePath => $"{PathUtil.persistentDataPath}analytics/{name}.jsonl";

    public void Write(string kind, object? details = null)
    {
        if (Host.Current.DataFolder == null)
            return;
        var line = JsonSerializer.Serialize(
            new
            {
                time = FrameTime.UtcNow,
                kind,
                details,
            },
            Options
        );
        try
        {
            var file = new FileInfo(FilePath);
            file.Directory?.Create();
            // Replaces the previous .old file, so one older journal is kept at most.
            if (file is { Exists: true, Length: > MaxBytes })
                file.MoveTo(FilePath + ".old", overwrite: true);
            File.AppendAllLines(FilePath, [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Debuger.LogWarning("An event could not be saved: {0}", failure.Message);
        }
    }
}
