/*
 * Requires a free tile both at departure and on arrival, since another may settle there in
 * between; a march that finds it taken turns home. The tent lasts as long as the stay: Arrive adds
 * it and Leave removes it.
 */
namespace Vornal.LocalServer;

/// <summary>Marches that pitch a tent on open ground and stay until they are called back.</summary>
public sealed class CampFeature : Feature, IErrand
{
    public MarchActionType Action => MarchActionType.Occupy;

    WorldFeature World => Use<WorldFeature>();
    MarchFeature Marches => Use<MarchFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target) =>
        Require(World.IsFree(march.TargetTile), WorldError.SiteTaken);

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        if (World.IsFree(march.TargetTile))
            Marches.Station(march, World.Add(WorldRows.Tent, march.TargetTile, player.Id), new Stay(Now));
        else
            Marches.SendHome(march);
    }

    /// <summary>
    /// Relies on TargetId naming the tent by now, although the march set out for open ground.
    /// </summary>
    public void Leave(Player player, Expedition march, Stay stay) => World.Remove(World.Get(march.TargetId));

    protected internal override void Register() =>
        Acknowledge<CampReq, CampResp>(
            (player, request) =>
                Marches.Dispatch(player, Action, Tile.Of(request.pos), Troops.Of(request.soldiers), request.take_pet_id)
        );
}
