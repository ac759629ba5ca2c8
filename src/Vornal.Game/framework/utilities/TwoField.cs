/// <summary>A pair of integers, such as an item type and subtype.</summary>
public class TwoField
{
    public int f1 { get; set; }
    public int f2 { get; set; }
}
