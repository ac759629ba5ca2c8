namespace Vornal.LocalServer;

/// <summary>The troops of a member who joined a rally, who arrive with its host and fight with it.</summary>
public sealed class RallyRiderFeature : Feature, IErrand
{
    public MarchActionType Action => MarchActionType.PartakeRallyAttack;

    public void Prepare(Player player, Expedition march, MapObject? target) =>
        throw new Refusal(ErrorCode.InvalidRequest);

    public void Arrive(Player player, Expedition march, MapObject? target) => Use<RallyFeature>().Settle(march);
}
