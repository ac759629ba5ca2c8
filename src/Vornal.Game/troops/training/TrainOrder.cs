/// <summary>What so many soldiers would take in a barracks: the window's estimate.</summary>
public readonly record struct TrainOrder(TrainBase Barracks, SoldierVO Soldier, int Count)
{
    public int Seconds =>
        TroopCosts.SecondsToTrain(Soldier.BaseData.TrainTime, Count, Barracks.TrainSpeedUp, Barracks.WorkerPlusSpeed);

    public bool IsAffordable => TroopCosts.Resources.Select(Shortfall).All(missing => missing == 0);

    /// <summary>The unrounded price of having them at once.</summary>
    public float Gold => AtOncePrice.Of(Shortfall, Seconds);

    public long Need(ItemBaseType resource) =>
        TroopCosts.ToTrain(Soldier.NeedItemDict.GetValueOrDefault(resource), Count, Barracks.TrainExpendDown);

    public long Shortfall(ItemBaseType resource) => Math.Max(Need(resource) - Barracks[resource], 0);
}
