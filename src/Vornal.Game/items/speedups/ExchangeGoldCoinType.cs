/// <summary>The named constants that price resources, workers and time in gold.</summary>
public static class ExchangeGoldCoinType
{
    /// <summary>
    /// Go by the strings and not by the member names: IRON holds a key that ends in "gold", and its
    /// label in ExchangeGoldCoinTypeDesc is "gold" as well, so the two sets agree.
    /// </summary>
    public const string FOOD = "masonry_exchange_food";
    public const string WOOD = "masonry_exchange_wood";
    public const string IRON = "masonry_exchange_gold";
    public const string SILVER = "masonry_exchange_silver";
    public const string POPULATION = "masonry_exchange_population";
    public const string TIME_ARG_A = "exchange_time_a";
    public const string TIME_ARG_B = "exchange_time_b";
    public const string TIME_ARG_C = "exchange_time_c";
    public const string TIME_ARG_D = "exchange_time_d";
}
