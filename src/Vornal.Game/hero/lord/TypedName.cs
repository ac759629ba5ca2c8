/// <summary>
/// A name being typed: warned of once it reaches its longest, cut beyond it, and trimmed when it is submitted. Writing
/// the value back is not heard as typing.
/// </summary>
public sealed class TypedName(Func<TextInput> input, int longest)
{
    bool isWritingBack;

    /// <summary>Trimmed.</summary>
    public string Value => input().Value.Trim();

    /// <summary>At every change of the input.</summary>
    public void OnChange()
    {
        if (isWritingBack)
            return;
        var name = Value;
        if (name.Length < longest)
            return;
        UIMgr.Instance.Toast(UIUtil.XLAT("GuildNameExceeds"));
        WriteBack(name[..longest]);
    }

    /// <summary>Writes the trimmed name back and says whether it is long enough, toasting when it is not.</summary>
    public bool Submit()
    {
        var name = Value;
        WriteBack(name);
        if (name.Length > 2)
            return true;
        UIMgr.Instance.Toast(UIUtil.XLAT("GuildNameLess"));
        return false;
    }

    public void WriteBack(string name)
    {
        isWritingBack = true;
        input().Value = name;
        isWritingBack = false;
    }
}
