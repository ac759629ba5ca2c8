/// <summary>The production section of the city info window.</summary>
public class CityInfoProductionItem : CityInfoItemBase
{
    const string FoodLabel = "ContainerRes/Food/Label";
    const string WoodLabel = "ContainerRes/Wood/Label";
    const string StoneLabel = "ContainerRes/Stone/Label";
    const string IronLabel = "ContainerRes/Iron/Label";

    /// <summary>
    /// No SetNames here: the four speeds sit in labels of their own under ContainerRes, not on
    /// numbered lines.
    /// </summary>
    protected override void OnInit() => SetTitle("Production");

    protected override void OnUpdateItem()
    {
        SetSpeed(FoodLabel, Data.ProduceVO.FoodSpeed);
        SetSpeed(WoodLabel, Data.ProduceVO.WoodSpeed);
        SetSpeed(StoneLabel, Data.ProduceVO.StoneSpeed);
        SetSpeed(IronLabel, Data.ProduceVO.IronSpeed);
    }

    /// <summary>
    /// Formats the figure as an hourly rate, so it must be given the speed per hour as ProduceVO
    /// holds it, not a total.
    /// </summary>
    void SetSpeed(string label, int perHour) => Trans[label].text = DataUtil.PerHour(perHour);
}
