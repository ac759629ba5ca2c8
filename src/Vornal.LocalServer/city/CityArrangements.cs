namespace Vornal.LocalServer;

/// <summary>Sets up and reads a player's buildings for a test. Nothing is checked or paid.</summary>
public static class CityArrangements
{
    /// <summary>Leaves the player with a building of that type at that level, adding one if the city has none.</summary>
    public static Player Build(this Player player, BuildType type, int level = 1)
    {
        var city = player.Use<CityFeature>();
        if (city.Find(player, type) is not { } building)
            return player.BuildAnother(type, level);
        building.Level = level;
        building.IsLocked = false;
        city.Push(player, building);
        return player;
    }

    /// <summary>Adds a building, on the first free slot of its kind unless one is named.</summary>
    public static Player BuildAnother(this Player player, BuildType type, int level = 1, int? slot = null)
    {
        var city = player.Use<CityFeature>();
        slot ??=
            city.FreeSlot(player, city.KindOf(type)) ?? throw new InvalidOperationException($"No slot for {type}.");
        city.Push(player, city.Add(player, type, slot.Value, level));
        return player;
    }

    /// <summary>Builds every kind of building, as near to that level as it goes, and fills the first fields.</summary>
    public static Player BuildEverything(this Player player, int level)
    {
        var city = player.Use<CityFeature>();
        foreach (var type in Enum.GetValues<BuildType>().Where(type => type != BuildType.Null))
            player.Build(type, Enumerable.Range(1, level).Last(each => city.RowOf(type, each) != null));
        player.BuildAnother(BuildType.Farm, level).BuildAnother(BuildType.Sawmill, level);
        while (city.FreeSlot(player, city.KindOf(BuildType.MilitaryTent)) != null)
            player.BuildAnother(BuildType.MilitaryTent, level);
        return player;
    }

    /// <summary>Sets the highest building of that type to work.</summary>
    public static Player StartJob(this Player player, BuildType type, JobKind kind, int seconds, int productId = 0)
    {
        player.Use<JobFeature>().Start(player, player.Building(type), new Job(kind) { ProductId = productId }, seconds);
        return player;
    }

    /// <summary>Gives the highest building of that type so many workers.</summary>
    public static Player Staff(this Player player, BuildType type, int workers)
    {
        player.Use<WorkerFeature>().Assign(player, player.Building(type), workers);
        player.Use<CityFeature>().Push(player, player.Building(type));
        return player;
    }

    /// <summary>The highest building of that type.</summary>
    public static Building Building(this Player player, BuildType type) =>
        player.Use<CityFeature>().Find(player, type) ?? throw new InvalidOperationException($"The city has no {type}.");
}
