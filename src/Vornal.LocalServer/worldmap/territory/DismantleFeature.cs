namespace Vornal.LocalServer;

/// <summary>A march of a member with the right that takes an alliance building down, in a tenth of its building time.</summary>
public sealed class DismantleFeature : Feature, IErrand
{
    const int Dismantling = 2;

    public MarchActionType Action => MarchActionType.UnionDismantle;

    WorldFeature World => Use<WorldFeature>();
    TerritoryFeature Territory => Use<TerritoryFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        var (alliance, _) = Use<AllianceFeature>().Permitted(player, TerritoryFeature.Dismantle);
        Require(
            target != null && Territory.Find(target.Id)?.AllianceId == alliance.Id,
            TerritoryError.NotAllianceBuilding
        );
    }

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        if (target == null || Territory.Find(target.Id) is not { } building)
        {
            Use<MarchFeature>().SendHome(march);
            return;
        }
        var seconds = Math.Max(10, building.Durability / 10_000);
        building.WorkEnd = Now + seconds;
        Use<MarchFeature>().Station(march, target, new Stay(Now, seconds));
        World.Update(target with { States = target.States.SetItem(Dismantling, 0) });
    }

    /// <summary>Razed when the time has come; a march called back early leaves the building standing.</summary>
    public void Leave(Player player, Expedition march, Stay stay)
    {
        if (World.Find(march.TargetId) is not { } thing || Territory.Find(thing.Id) is not { } building)
            return;
        if (Now >= building.WorkEnd)
            Territory.Raze(thing, march);
        else
            World.Update(thing with { States = thing.States.Remove(Dismantling) });
        building.WorkEnd = 0;
    }
}
