/// <summary>The castle levels up to which each group of the online gifts is given.</summary>
public enum OnGiftRank
{
    Rank01 = 9,
    Rank02 = 14,
    Rank03 = 30,
}
