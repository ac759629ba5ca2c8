using System.IO;
using System.Threading;

namespace Vornal.Desktop;

/// <summary>This run's log in the data folder. Errors also go to the terminal.</summary>
sealed class LogFile(string dataFolder) : IDisposable
{
    readonly StreamWriter file = new(Path.Combine(dataFolder, "log.txt")) { AutoFlush = true };
    readonly Lock gate = new();
    string? lastMessage;
    bool isClosed;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back in every frame is written once.
            if (isClosed || message == lastMessage)
                return;
            lastMessage = message;
            file.WriteLine($"{DateTimeOffset.Now:O} {level} {message}");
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
