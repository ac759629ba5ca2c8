/// <summary>Names of attributes in the building-level table.</summary>
public static class AttrNameConst
{
    public const string ProducePopulationVol = "ProducePopulationVol";
    public const string FoodSpeed = "FoodSpeed";
    public const string WoodSpeed = "WoodSpeed";

    /// <summary>The iron mine's output.</summary>
    public const string StoneSpeed = "StoneSpeed";

    /// <summary>The silver mine's output.</summary>
    public const string IronSpeed = "IronSpeed";
    public const string GoldSpeed = "GoldSpeed";
    public const string TrainExpendDown = "TrainExpendDown";
    public const string CureExpendDown = "CureExpendDown";
}
