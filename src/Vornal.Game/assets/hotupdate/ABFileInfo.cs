/// <summary>One entry of a resource list, and the state of its download.</summary>
public class ABFileInfo(string name, string md5, long fileSize)
{
    /// <summary>The path below the persistent folder, in lower case.</summary>
    public string Name { get; } = name.ToLowerInvariant();

    public string MD5 { get; } = md5;

    public long FileSize { get; } = fileSize;

    public float DownloadProgress { get; set; }

    public int Retry { get; set; }

    public string? LastDownloadErr { get; set; }

    public bool HasDigest(string? digest) => string.Equals(digest, MD5.Trim(), StringComparison.OrdinalIgnoreCase);

    /// <summary>The entry's line. Two lists are compared by these.</summary>
    public override string ToString() => FormattableString.Invariant($"{Name},{MD5},{FileSize}");
}
