/// <summary>One row of a lords' board; <see cref="Ranking"/> counts from 0.</summary>
public class LordRankVO
{
    public int UserID { get; set; }
    public int Ranking { get; set; }
    public string UnionAbbr { get; set; } = "";
    public string PlayerName { get; set; } = "";
    public int Val { get; set; }
    public int icon { get; set; }
}
