/// <summary>The period of a donation ranking, as the request names it.</summary>
public enum UnionDonateRankType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    History = 3,
}
