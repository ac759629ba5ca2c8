/// <summary>
/// The codes of the server's test of a new alliance's texts. The server sends 1401 for a taken abbreviation and 1402 for
/// a taken name, as the proxy's toasts read them; the names here are those the codes were first given.
/// </summary>
public enum UnionCreateErrorCode
{
    Qualified = 0,
    NameRepeated = 1401,
    ShortNameRepeated = 1402,
    DescRepeated = 1403,
}
