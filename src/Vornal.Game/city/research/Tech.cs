/// <summary>One technology, and how far the player has researched it.</summary>
public class Tech
{
    public int CurLevel { get; set; }
}
