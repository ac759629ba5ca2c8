using System.Globalization;
using System.IO;
using System.Threading;

namespace Vornal.Desktop;

/// <summary>This run's log in the data folder, kept to its bound. Errors also go to the terminal.</summary>
sealed class LogFile(BoundedLog file) : IDisposable
{
    readonly Lock gate = new();
    string? lastMessage;
    bool isClosed;

    /// <summary>Starts the log, and with it the data folder.</summary>
    public static LogFile Open(string dataFolder, long bound = BoundedLog.Bound)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new LogFile(new BoundedLog(Path.Combine(dataFolder, "log.txt"), bound));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back in every frame is written once.
            if (isClosed || message == lastMessage)
                return;
            lastMessage = message;
#pragma warning disable RS0030 // a log line bears the machine's time, as the other logs on it do
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTimeOffset.Now:O} {level} {message}"));
#pragma warning restore RS0030
        }
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file.Dispose();
        }
    }
}
