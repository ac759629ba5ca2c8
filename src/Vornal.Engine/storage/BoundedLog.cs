using System.Globalization;
using System.IO;
using System.Text;

namespace Vornal.Engine;

/// <summary>
/// A log file that keeps to its bound, however much a run writes: past the bound the file so far is kept beside it as
/// the one before (".old.txt"), in place of the one before that, and a new one begun. A long message is cut, since a
/// message may hold whatever a server sent. One thread at a time.
/// </summary>
public sealed class BoundedLog : IDisposable
{
    public const long Bound = 16 << 20;

    /// <summary>The most of one line that is written.</summary>
    public const int LongestLine = 8 << 10;

    readonly string path;
    readonly long bound;
    StreamWriter file;
    long written;

    /// <summary>Starts the file afresh.</summary>
    public BoundedLog(string path, long bound = Bound)
    {
        (this.path, this.bound) = (path, bound);
        file = Begin(FileMode.Create);
    }

    /// <summary>The file that the log was kept in before the present one.</summary>
    public string Earlier => Path.ChangeExtension(path, ".old.txt");

    /// <summary>Written through at once unless it waits for <see cref="Flush"/>.</summary>
    public bool AutoFlush
    {
        get => file.AutoFlush;
        set => file.AutoFlush = value;
    }

    public void WriteLine(string line)
    {
        if (written > bound)
            BeginAfresh();
        if (line.Length > LongestLine)
            line = string.Create(CultureInfo.InvariantCulture, $"{line[..LongestLine]}... ({line.Length} characters)");
        file.WriteLine(line);
        written += Encoding.UTF8.GetByteCount(line) + 1;
    }

    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();

    // Others may read the log while it is written, as a player who sends it in does.
    StreamWriter Begin(FileMode mode) =>
        new(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
        {
            AutoFlush = file?.AutoFlush ?? true,
        };

    void BeginAfresh()
    {
        written = 0;
        file.Dispose();
        string? failure = null;
        try
        {
            File.Move(path, Earlier, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
        }
        file = Begin(FileMode.Append);
        if (failure != null)
            WriteLine($"The log cannot begin afresh: {failure}");
    }
}
