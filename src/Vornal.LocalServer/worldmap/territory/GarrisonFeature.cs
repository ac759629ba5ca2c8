namespace Vornal.LocalServer;

/// <summary>Members' troops that stay at a finished alliance building to hold it.</summary>
public sealed class GarrisonFeature : Feature, IErrand
{
    public MarchActionType Action => MarchActionType.UnionGarrison;

    WorldFeature World => Use<WorldFeature>();
    TerritoryFeature Territory => Use<TerritoryFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target) =>
        Require(
            target != null
                && Territory.Find(target.Id)?.AllianceId == player.Get<Lord>().AllianceId
                && Territory.IsFinished(target),
            TerritoryError.NotAllianceBuilding
        );

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        if (target == null || Territory.Find(target.Id) == null)
        {
            Use<MarchFeature>().SendHome(march);
            return;
        }
        // Stationed first, so that the record says who holds the building.
        Use<MarchFeature>().Station(march, target, new Stay(Now));
        World.Update(target with { States = target.States.SetItem(TerritoryFeature.Garrisoned, 0) });
    }

    /// <summary>The right to send a lower member's troops home from the alliance's buildings.</summary>
    public const int Repatriate = 123;

    protected internal override void Register()
    {
        Answer<GarrisonReq, GarrisonResp>(
            (player, request) =>
            {
                var place = World.Get(request.id);
                Use<MarchFeature>()
                    .Dispatch(player, Action, place.Tile, Troops.Of(request.soldiers), request.take_pet_id);
                return new GarrisonResp { id = request.id };
            }
        );
        Answer<RepatriateGarrisonReq, RepatriateGarrisonResp>(SendHome);
    }

    /// <summary>A member with the right sends home the troops of a member of a lower rank from the alliance's building.</summary>
    RepatriateGarrisonResp SendHome(Player player, RepatriateGarrisonReq request)
    {
        var (alliance, self) = Use<AllianceFeature>().Permitted(player, Repatriate);
        Require(Territory.Find(request.build_id)?.AllianceId == alliance.Id, TerritoryError.NotAllianceBuilding);
        var march =
            Realm
                .Get<Expeditions>()
                .All.FirstOrDefault(march =>
                    march.TargetId == request.build_id && march.Stay != null && march.OwnerId == request.player_id
                )
            ?? throw new Refusal(ErrorCode.NoLongerThere);
        var grade = alliance.MemberOf(request.player_id)?.Grade ?? 0;
        Require(grade < self.Grade, AllianceError.NotBelowYou);
        Use<MarchFeature>().SendHome(march);
        return new RepatriateGarrisonResp { build_id = request.build_id, player_id = request.player_id };
    }

    /// <summary>
    /// The last of the garrison to leave takes the garrison's state with it; while others stay, the record names who
    /// holds the building now.
    /// </summary>
    public void Leave(Player player, Expedition march, Stay stay)
    {
        if (World.Find(march.TargetId) is not { } thing)
            return;
        var others = Realm
            .Get<Expeditions>()
            .All.Any(other => other.TargetId == thing.Id && other.Stay != null && other.Action == Action);
        World.Update(others ? thing : thing with { States = thing.States.Remove(TerritoryFeature.Garrisoned) });
    }
}
