/// <summary>The two halves of the bag-and-shop window.</summary>
public enum BagMainWinType
{
    None = 0,
    Bag = 1,
    Shop = 2,
}
