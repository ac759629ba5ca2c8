using System.IO;

namespace Vornal.Desktop;

/// <summary>
/// Keeps a data folder to one game at a time. Two games on one folder would each write their whole world over the
/// other's. The lock is a file opened for this process alone, which the system lets go of however the process ends,
/// so a game that was killed does not hold the folder from the next.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, making it if it is missing, before anything in it is read or written.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or it cannot be used.</exception>
    public static DataFolderLock Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Opened for this process alone: Windows refuses another opening, Linux and macOS another exclusive lock.
            return new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0)
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"Its data folder {dataFolder} is in use by another game that is running. Quit that one, or choose "
                    + "another data folder with --data FOLDER (scripts/play --help lists all options)."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => file.Dispose();
}
