/*
 * Builds each row id from a base for its kind plus the level: Food of level 3 is 10103, a castle
 * of level 3 is 20003.
 */
namespace Vornal.LocalServer;

/// <summary>Ids of the world table's rows.</summary>
public static class WorldRows
{
    public const int Tent = 50001;
    public const int TopFieldLevel = 8;
    public const int TopLevel = 30;

    public static int Field(ItemBaseType resource, int level) =>
        10000 + (resource - ItemBaseType.Food + 1) * 100 + level;

    public static int Castle(int level) => 20000 + level;

    public static int Monster(int level) => 30000 + level;

    public static int Campsite(int level) => 31000 + level;
}
