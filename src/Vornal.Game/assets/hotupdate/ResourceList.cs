using System.Globalization;

/// <summary>A list of files by name, read from lines of "name,md5,size".</summary>
public sealed class ResourceList : OrderedDictionary<string, ABFileInfo>
{
    /// <summary>Reads up to the first empty line, and skips what is not an entry.</summary>
    public static ResourceList Parse(string text)
    {
        var list = new ResourceList();
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n').TakeWhile(line => line != ""))
        {
            if (
                line.StartsWith("Version:", StringComparison.Ordinal)
                || line.Split(',') is not [not "" and var name, not "" and var md5, var size, ..]
            )
                continue;
            if (long.TryParse(size, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes))
                list.Put(new ABFileInfo(name, md5, bytes));
        }
        return list;
    }

    public void Put(ABFileInfo entry) => this[entry.Name] = entry;

    public override string ToString() => string.Concat(Values.Select(entry => $"{entry} \n"));
}
