namespace Vornal.LocalServer;

/// <summary>The city's buildings, and what they add to the lord's attributes.</summary>
public sealed class CityFeature : Feature
{
    protected internal override int Order => -1;

    /// <summary>The highest level among the player's buildings of that type; 0 without one.</summary>
    public int LevelOf(Player player, BuildType type) =>
        player.Get<City>().Buildings.Where(building => building.Type == type).Max(building => (int?)building.Level)
        ?? 0;

    public BuildLvPB RowOf(Building building) =>
        Tables.All<BuildLvPB>().First(row => row.BuildType == (int)building.Type && row.lv == building.Level);

    /// <summary>The first empty slot that takes this kind of building.</summary>
    public int? FreeSlot(Player player, BuildPB kind)
    {
        var taken = player.Get<City>().Buildings.Select(building => building.Slot).ToHashSet();
        return Tables
            .All<BuildPositionPB>()
            .FirstOrDefault(slot => slot.About == kind.About && !taken.Contains(slot.ID))
            ?.ID;
    }

    public Building Add(Player player, BuildType type, int slot, int level)
    {
        var city = player.Get<City>();
        var building = new Building
        {
            Id = ++city.LastBuildingId,
            Slot = slot,
            Type = type,
            Level = level,
        };
        city.Buildings.Add(building);
        return building;
    }

    protected internal override void OnPlayerCreated(Player player)
    {
        foreach (var kind in Tables.All<BuildPB>().Where(kind => kind.IsFixed != 0))
        {
            if (FreeSlot(player, kind) is { } slot)
                Add(player, (BuildType)kind.ID, slot, level: 1);
        }
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.build_info.AddRange(player.Get<City>().Buildings.Select(Describe));

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        foreach (var building in player.Get<City>().Buildings)
            attributes.Add(RowOf(building).AddAttribute);
    }

    BuildInfo Describe(Building building) =>
        new()
        {
            id = building.Id,
            config_id = RowOf(building).ID,
            build_position = building.Slot,
        };
}
