using System.IO;

namespace Vornal.LocalServer;

/// <summary>
/// Keeps a folder to one process at a time, as a save folder, or a game's data folder, must be: two processes would
/// each write their whole world over the other's. The lock is a file opened for this process alone, which the system
/// lets go of however the process ends, so one that was killed does not hold the folder from the next.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, making it if it is missing, before anything in it is read or written.</summary>
    /// <returns>The lock, or null while another process holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Opened for this process alone: Windows refuses another opening, Linux and macOS another exclusive lock.
            return new(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0)
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
