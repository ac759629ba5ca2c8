/// <summary>Names the row of a troop list under which the detail is to unfold or fold.</summary>
public class TroopVO
{
    /// <summary>The player whose row it is.</summary>
    public int ID { get; set; }

    /// <summary>The row's place in its list, from 0.</summary>
    public int Sort { get; set; }
}
