/// <summary>The tabs of the bag. An item lies in the tab of its <c>PkgType</c>, and in <see cref="All"/>.</summary>
public enum BagShowType
{
    None = 0,
    Res = 1,
    Battle = 2,
    Box = 3,
    Special = 4,
    All = 5,
}
