namespace Vornal.ContentCompiler;

/// <summary>Costly results by the digest of what they were made from. All checkouts share it; it can be deleted at any time.</summary>
public sealed class BuildCache(string folder)
{
    public static BuildCache OfUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var caches =
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
            ?? Environment.GetEnvironmentVariable("LOCALAPPDATA")
            ?? Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
        return new BuildCache(Path.Combine(caches, "vornal", "content"));
    }

    public byte[] Get(string digest, Func<byte[]> make)
    {
        var path = Path.Combine(folder, digest[..2], digest);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        try
        {
            BuildFile.Write(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a writable cache the build is only slower.
        }
        return bytes;
    }
}
