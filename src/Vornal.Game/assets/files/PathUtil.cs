/*
 * Builds folder prefixes to which a relative path can be appended directly.
 */
using System.IO;

/// <summary>The platform's folders, each followed by "/".</summary>
public static class PathUtil
{
    public static string streamingAssetsPath => Assets.Current.StreamingFolder + "/";

    public static string persistentDataPath => AsFolder(Host.Current.PersistentFolder);

    public static string temporaryCachePath => AsFolder(Path.GetTempPath());

    /// <summary>
    /// Trimming first prevents a double slash: "C:\Data\" becomes "C:/Data/", and "/" stays "/".
    /// </summary>
    static string AsFolder(string path) => path.Replace('\\', '/').TrimEnd('/') + "/";
}
