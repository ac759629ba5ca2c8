/// <summary>A soldier type that is offered for hiding.</summary>
public class PvtSelVO
{
    public int ID { get; set; }
    public int SelAmt { get; set; }

    /// <summary>How many stand ready in the city.</summary>
    public int Top { get; set; }
    public int SortType { get; set; }
    public int Lv { get; set; }
}
