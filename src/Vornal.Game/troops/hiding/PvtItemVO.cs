/// <summary>The new amount that a selection row reports for its soldier type.</summary>
public class PvtItemVO
{
    public int ID { get; set; }
    public int SelAmt { get; set; }
}
