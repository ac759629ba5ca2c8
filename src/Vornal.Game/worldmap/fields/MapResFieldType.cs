/// <summary>What a field of the world map yields. Stone is the iron mine's product, and iron the silver mine's.</summary>
public enum MapResFieldType
{
    Food = 1,
    Wood = 2,
    Stone = 3,
    Iron = 4,
    Gold = 5,
}
