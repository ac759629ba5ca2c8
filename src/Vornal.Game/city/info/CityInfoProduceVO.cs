/// <summary>What the city yields in an hour. "Stone" is the iron mine's product, and "Iron" the silver mine's.</summary>
public class CityInfoProduceVO
{
    public int FoodSpeed { get; set; }
    public int WoodSpeed { get; set; }
    public int StoneSpeed { get; set; }
    public int IronSpeed { get; set; }
}
