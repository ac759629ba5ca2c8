/// <summary>One row of an alliances' board; <see cref="Ranking"/> counts from 0.</summary>
public class UnionRankVO
{
    public int UnionID { get; set; }
    public int Ranking { get; set; }
    public int Flag { get; set; }
    public string UnionName { get; set; } = "";
    public string UnionAbbr { get; set; } = "";
    public string UnionLeaderName { get; set; } = "";
    public int Val { get; set; }
}
