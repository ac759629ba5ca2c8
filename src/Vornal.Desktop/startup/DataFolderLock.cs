using System.IO;
using Vornal.LocalServer;

namespace Vornal.Desktop;

/// <summary>Keeps a data folder to one game at a time. Two games on one folder would each write their whole world over the other's.</summary>
static class DataFolderLock
{
    public const string FileName = FolderLock.FileName;

    /// <summary>Takes the folder, making it if it is missing, before anything in it is read or written.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or it cannot be used.</exception>
    public static FolderLock Take(string dataFolder)
    {
        try
        {
            return FolderLock.TryTake(dataFolder)
                ?? throw new StartupException(
                    $"Its data folder {dataFolder} is in use by another game that is running. Quit that one, or choose "
                        + "another data folder with --data FOLDER (scripts/play --help lists all options)."
                );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {error.Message}");
        }
    }
}
