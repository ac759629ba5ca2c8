/// <summary>The kinds of walker that the city animation table can name.</summary>
public static class CityAnimPrefabName
{
    public const string PatrolMan = "PatrolMan";
    public const string Villager = "Villager";
}
