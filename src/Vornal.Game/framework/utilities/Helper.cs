using Vornal.PB.Table;

/// <summary>The gold prices of time and of missing resources, and named constants. Prices are left for the caller to round up.</summary>
public partial class Helper : Singleton<Helper>
{
    readonly Dictionary<int, int> mExchangeDict = [];

    /// <summary>By resource item id, the units that one gold buys.</summary>
    public IReadOnlyDictionary<int, int> ExchangeDict
    {
        get
        {
            if (mExchangeDict.Count == 0)
                ReadExchangeRates();
            return mExchangeDict;
        }
    }

    /// <summary>The price of that many seconds, in single precision as the server prices it.</summary>
    public float GetTimeExchangeGoldCoin(long time)
    {
        if (
            TimeFactor('a') is not { } a
            || TimeFactor('b') is not { } b
            || TimeFactor('c') is not { } c
            || TimeFactor('d') is not { } d
        )
        {
            Debuger.LogError("Helper GetTimeExchangeGoldCoin() Not Get All 4 Args!");
            return 0;
        }
        var price = time * ((time + a) / (b + time * d) - c);
        return float.IsFinite(price) ? price : 0;
    }

    /// <param name="typeDesc">Names the resource in the log.</param>
    public float GetExchangeGoldCoin(int ItemID, string typeDesc, long Amt)
    {
        if (Amt < 0)
            return 0;
        if (ExchangeDict.TryGetValue(ItemID, out var rate) && rate > 0)
            return Amt / (float)rate;
        Debuger.LogError("Helper GetExchangeGoldCoin No Find Param {0}", typeDesc);
        return 0;
    }

    public float GetFoodExchangeGoldCoin(long amount) => GetExchangeGoldCoin((int)ItemBaseType.Food, "food", amount);

    public float GetWoodExchangeGoldCoin(long amount) => GetExchangeGoldCoin((int)ItemBaseType.Wood, "wood", amount);

    public float GetIronExchangeGoldCoin(long amount) => GetExchangeGoldCoin((int)ItemBaseType.Iron, "iron", amount);

    public float GetSilverExchangeGoldCoin(long amount) =>
        GetExchangeGoldCoin((int)ItemBaseType.Silver, "silver", amount);

    /// <summary>The price of one of the four resources; 0 for any other item.</summary>
    public float GetExchangeGoldCoinByPair(int itemId, long count) =>
        (ItemBaseType)itemId switch
        {
            ItemBaseType.Food => GetFoodExchangeGoldCoin(count),
            ItemBaseType.Wood => GetWoodExchangeGoldCoin(count),
            ItemBaseType.Iron => GetIronExchangeGoldCoin(count),
            ItemBaseType.Silver => GetSilverExchangeGoldCoin(count),
            _ => 0,
        };

    /// <summary>The whole gold that clears a donation cooldown of that many seconds.</summary>
    public int GetGoldCoinNumByClearDonateCd(int cd)
    {
        if (Arg("clear_donate_cd_per_gold") is not { } text)
            return 0;
        return StrUtil.TryParseInt(text, out var secondsPerGold) && secondsPerGold != 0
            ? (int)MathF.Ceiling(cd / (float)secondsPerGold)
            : 1;
    }

    /// <summary>A named constant; 0 when it is missing or no integer.</summary>
    public int GetArgs(string name) => TableDataMgr.GetTable<ArgsTable>().GetNumber(name);

    public int GetWorkerProductSpeed() => GetArgs("speed_produce");

    public int GetWorkerTrainSpeed() => GetArgs("speed_train");

    public int GetWorkerResearchSpeed() => GetArgs("speed_research");

    static string? Arg(string name) => TableDataMgr.GetTable<ArgsTable>().GetDataByName(name)?.Value;

    /// <summary>0 for a missing constant, null for one that is no number.</summary>
    static float? TimeFactor(char letter) =>
        StrUtil.TryParseFloat(Arg($"exchange_time_{letter}") ?? "0", out var value) ? value : null;

    void ReadExchangeRates()
    {
        if (Arg("resource_exchange_payitem") is not { } text)
        {
            Debuger.LogError("Helper ExchangeDict No Find resource_exchange_payitem Param");
            return;
        }
        foreach (var pair in text.Split('|'))
            ReadExchangeRate(pair.Split(','));
    }

    void ReadExchangeRate(string[] pair)
    {
        if (pair.Length != 2)
        {
            Debuger.LogError("Helper ExchangeDict Length Not 2");
            return;
        }
        var (hasId, hasRate) = (StrUtil.TryParseInt(pair[0], out var id), StrUtil.TryParseInt(pair[1], out var rate));
        if (!hasId)
            Debuger.LogError("Helper Convert Failed ItemID {0}", pair[0]);
        if (!hasRate)
            Debuger.LogError("Helper Convert Failed ItemCount {0}", pair[1]);
        if (hasId && hasRate && !mExchangeDict.TryAdd(id, rate))
            Debuger.LogError("Helper ExchangeDict ItemID Repeated {0}", id);
    }
}
