namespace Vornal.LocalServer;

/// <summary>Records how far the player has come in the guide, and has a harvest ready for it.</summary>
public sealed class GuideFeature : Feature
{
    const int FirstHarvest = 500;

    protected internal override void Register() => Answer<NewbieGuideReq, NewbieGuideResp>(Record);

    // By itself, a new farm would ripen only minutes after the guide has led the player to it.
    protected internal override void OnConnected(Player player)
    {
        var progress = player.Get<GuideProgress>();
        if (progress.Finished.Count > 0 || progress.IsFarmRipened)
            return;
        progress.IsFarmRipened = true;
        if (Use<CityFeature>().Find(player, BuildType.Farm) is { } farm)
            Use<ProductionFeature>().Store(player, farm, FirstHarvest);
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.newbie_id.AddRange(
            player.Get<GuideProgress>().Finished.Where(id => Tables.Find<NewbieGuidePB>(id) != null)
        );

    NewbieGuideResp Record(Player player, NewbieGuideReq request)
    {
        var (finished, node) = (player.Get<GuideProgress>().Finished, Tables.Row<NewbieGuidePB>(request.id));
        if (!finished.Contains(node.ID))
            finished.Add(node.ID);
        return new NewbieGuideResp { id = node.ID };
    }
}
