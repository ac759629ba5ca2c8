using System.IO;
using System.Text.RegularExpressions;

/// <summary>The names of the hot update's files, and the rules for what a server may make the client touch.</summary>
public static class UpdateFiles
{
    public const string Index = "ResHotFixServer.txt";
    public const string RemoteVersion = "version.txt";
    public const string NewApplicationUrl = "newapkurl.txt";
    public const string RemoteList = "ResourcesList.txt";
    public const string ListSignature = "ResourcesList.sig";

    public const string LocalVersion = "localVerstion.txt";
    public const string ApplicationVersion = "applicationVersion.txt";
    public const string BuiltInList = "builtInResourcesList.txt";
    public const string LocalList = "localResourcesList.txt";
    public const string FetchedList = "remoteResourceList.txt";
    public const string BuiltInFailures = "Log_BuiltInFailure.txt";
    public const string RemoteFailures = "Log_RemoteResDownFailure.txt";

    /// <summary>Where an update's files wait until all of them have arrived and been checked.</summary>
    public const string Staging = "staged-update/";

    /// <summary>Written when the staged files are complete; while it exists, the switch to them is under way.</summary>
    public const string Switch = Staging + "switch.txt";

    // What each file of the server may weigh at most.
    public const long IndexLimit = 2048;
    public const long VersionLimit = 64;
    public const long PageLimit = 2048;
    public const long SignatureLimit = 4096;
    public const long ListLimit = 4 << 20;
    const long TableLimit = 16 << 20;
    const long ScriptLimit = 1 << 20;
    const long FileLimit = 64 << 20;

    /// <summary>How often a server that refuses the connection is asked before the update fails.</summary>
    public const int ConnectAttempts = 4;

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
        Staging,
        "OutLog_",
    ];

    static readonly Regex version = new(
        @"^[0-9]{1,9}\.[0-9]{1,9}\.[0-9]{1,9}(\r?\n)?\z",
        RegexOptions.CultureInvariant
    );

    /// <summary>Where a listed file lies; null if its name leads out of the folder or to one of the client's own files.</summary>
    public static string? PathOf(string folder, string name)
    {
        var isPlain = name.Split('/').All(IsPlainSegment) && !name.Contains("..");
        var isOwn = ownFiles.Any(own => name.StartsWith(own, StringComparison.OrdinalIgnoreCase));
        return isPlain && !isOwn ? Path.Combine(folder, name) : null;
    }

    /// <summary>A short version of three numbers; a line break may end it.</summary>
    public static bool IsVersion(string text) => text.Length <= VersionLimit && version.IsMatch(text);

    /// <summary>The most that a listed file may bring: its listed size, which may not pass what its kind may weigh.</summary>
    public static long LimitOf(ABFileInfo file)
    {
        var limit =
            file.Name.EndsWith(".data", StringComparison.Ordinal) ? TableLimit
            : file.Name.EndsWith(".lua.bytes", StringComparison.Ordinal) ? ScriptLimit
            : FileLimit;
        return Math.Min(file.FileSize, limit);
    }

    /// <summary>An address of printable characters and nothing else: what an index must hold.</summary>
    public static bool IsAddress(string text) =>
        text.Length <= IndexLimit
        && text.All(letter => letter is > ' ' and < '\u007f')
        && Uri.TryCreate(text, UriKind.Absolute, out _);

    /// <summary>Updates come over https, or from this machine.</summary>
    public static bool IsTrusted(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    // Windows drops a trailing dot or blank, which would give one file two names.
    static bool IsPlainSegment(string segment) =>
        segment is [.., not ('.' or ' ')] && !segment.Any(letter => letter is '\\' or ':' || char.IsControl(letter));
}
