/// <summary>The gold that has soldiers trained or healed at once.</summary>
public static class AtOncePrice
{
    /// <summary>Each missing resource at its own rate, and then the time; unrounded.</summary>
    public static float Of(Func<ItemBaseType, long> shortfall, int seconds)
    {
        var gold = 0f;
        foreach (var resource in TroopCosts.Resources)
            gold += Helper.Instance.GetExchangeGoldCoinByPair((int)resource, shortfall(resource));
        return gold + Helper.Instance.GetTimeExchangeGoldCoin(seconds);
    }
}
