using Vornal.PB.Table;

/// <summary>
/// What training and healing take. The windows and the local server share it, so a price that is shown is kept.
/// Bonuses are in ten-thousandths; those on costs are negative when they save.
/// </summary>
public static class TroopCosts
{
    const int Whole = 10_000;

    /// <summary>The four resources that soldiers cost, in the order in which they are shown and priced.</summary>
    public static readonly ItemBaseType[] Resources =
    [
        ItemBaseType.Food,
        ItemBaseType.Wood,
        ItemBaseType.Iron,
        ItemBaseType.Silver,
    ];

    /// <summary>How much of a resource a soldier's cost column asks for.</summary>
    public static int Listed(ItemList? column, ItemBaseType resource) =>
        column?.Items.FindLast(item => item.ItemID == (int)resource)?.Count ?? 0;

    public static long ToTrain(int each, int count, int trainCostBonus) =>
        (long)each * count * (Whole + trainCostBonus) / Whole;

    /// <summary>The fraction by which a barracks' workers speed it up.</summary>
    public static float WorkerSpeed(int workerBonus, int workers) => workerBonus * 0.0001f * workers;

    public static int SecondsToTrain(float each, int count, int speedBonus, float workerSpeed) =>
        (int)MathF.Ceiling(each * count / (speedBonus * 0.0001f + 1 + workerSpeed));

    public static float Factor(int costBonus) => (costBonus + Whole) / (float)Whole;

    /// <summary>The bonus on training also lowers the cure of each soldier.</summary>
    public static int ToHealOne(int listed, int trainCostBonus) => (int)(listed * Factor(trainCostBonus));

    public static long ToHealAll(long sum, int cureCostBonus) => (long)(sum * Factor(cureCostBonus));

    public static int SecondsToHeal(IEnumerable<(float Each, int Count)> batches, int speedBonus)
    {
        var seconds = batches.Aggregate(0f, (sum, batch) => sum + batch.Each * batch.Count);
        return (int)MathF.Ceiling(seconds * (Whole / (float)(Whole + speedBonus)));
    }
}
