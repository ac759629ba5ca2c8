/// <summary>The short labels of the constants in <see cref="ExchangeGoldCoinType"/>.</summary>
public static class ExchangeGoldCoinTypeDesc
{
    /// <summary>
    /// Each label is the matching key without its "masonry_exchange_" or "exchange_" prefix, as
    /// "exchange_time_a" gives "time_a", so a change to one set must be carried to the other.
    /// </summary>
    public const string FOOD = "food";
    public const string WOOD = "wood";
    public const string IRON = "gold";
    public const string SILVER = "silver";
    public const string POPULATION = "population";
    public const string TIME_ARG_A = "time_a";
    public const string TIME_ARG_B = "time_b";
    public const string TIME_ARG_C = "time_c";
    public const string TIME_ARG_D = "time_d";
}
