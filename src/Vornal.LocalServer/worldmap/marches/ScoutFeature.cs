/*
 * Sends a march without soldiers to a chosen map object: Register dispatches it, Prepare declares
 * war as it sets out, and Arrive turns it home and raises TargetScouted.
 */
namespace Vornal.LocalServer;

/// <summary>Scouts, who ride to what another lord holds and straight back.</summary>
public sealed class ScoutFeature : Feature, IErrand
{
    public MarchActionType Action => MarchActionType.Recon;

    MarchFeature Marches => Use<MarchFeature>();
    FightFeature Fights => Use<FightFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        Require(target != null);
        Fights.DeclareWar(player, target);
    }

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        // Turned back before the checks, so the scouts ride home even when the target is gone,
        // unowned or objected to.
        Marches.SendHome(march);
        if (target is { OwnerId: not 0 } && Fights.Objection(player, target) == null)
            Raise(player, new TargetScouted(target));
    }

    protected internal override void Register() =>
        Acknowledge<ReconReq, ReconResp>(
            (player, request) => Marches.Dispatch(player, Action, Use<WorldFeature>().Get(request.id).Tile, [])
        );
}
