using System.IO;

/// <summary>The names of the hot update's files, and the rules for what a server may make the client touch.</summary>
public static class UpdateFiles
{
    public const string Index = "ResHotFixServer.txt";
    public const string RemoteVersion = "version.txt";
    public const string NewApplicationUrl = "newapkurl.txt";
    public const string RemoteList = "ResourcesList.txt";

    public const string LocalVersion = "localVerstion.txt";
    public const string ApplicationVersion = "applicationVersion.txt";
    public const string BuiltInList = "builtInResourcesList.txt";
    public const string LocalList = "localResourcesList.txt";
    public const string FetchedList = "remoteResourceList.txt";
    public const string BuiltInFailures = "Log_BuiltInFailure.txt";
    public const string RemoteFailures = "Log_RemoteResDownFailure.txt";

    /// <summary>As prefixes these also cover the drafts of atomic writes, and folders that would block a file.</summary>
    static readonly string[] ownFiles =
    [
        LocalVersion,
        ApplicationVersion,
        BuiltInList,
        LocalList,
        FetchedList,
        BuiltInFailures,
        RemoteFailures,
        "OutLog_",
    ];

    /// <summary>Where a listed file lies; null if its name leads out of the folder or to one of the client's own files.</summary>
    public static string? PathOf(string folder, string name)
    {
        var isPlain = name.Split('/').All(IsPlainSegment) && !name.Contains("..");
        var isOwn = ownFiles.Any(own => name.StartsWith(own, StringComparison.OrdinalIgnoreCase));
        return isPlain && !isOwn ? Path.Combine(folder, name) : null;
    }

    /// <summary>Updates come over https, or from this machine.</summary>
    public static bool IsTrusted(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    // Windows drops a trailing dot or blank, which would give one file two names.
    static bool IsPlainSegment(string segment) =>
        segment is [.., not ('.' or ' ')] && !segment.Any(letter => letter is '\\' or ':' || char.IsControl(letter));
}
