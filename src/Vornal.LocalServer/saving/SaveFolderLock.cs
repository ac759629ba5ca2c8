using System.IO;

namespace Vornal.LocalServer;

/// <summary>
/// Keeps a save folder to one server at a time: two would each write their whole world over the other's, as a server
/// run alone on the folder of a game's own server would. The lock is a file opened for this process alone, which the
/// system lets go of however the process ends.
/// </summary>
sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    readonly FileStream file;

    SaveFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, making it if it is missing, before anything in it is read or written.</summary>
    /// <exception cref="ServerStartException">Another server holds the folder.</exception>
    public static SaveFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0)
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new ServerStartException(
                $"Its save folder {folder} is in use by another server that is running, alone or in a game. Stop that "
                    + "one, or give this one another folder."
            );
        }
    }

    public void Dispose() => file.Dispose();
}
