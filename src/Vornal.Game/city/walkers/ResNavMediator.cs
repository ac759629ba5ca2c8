/*
 * Answers two notifications by sending the same citizen figure along a route that starts or ends
 * at the castle. Both handlers need the castle's entity and pass the two ends to SendWalker, which
 * loads the figure and finds the path.
 */
using Vornal.PB.Table;

/// <summary>Sends a citizen from the castle to where work begins, and home again from a field that is pulled down.</summary>
public class ResNavMediator : RouteMediator<ResNavMediator>
{
    const string CitizenPath = CityFigures.WalkerFolder + "CitizenMan";

    static readonly Vector2 CitizenScale = new(0.5f);

    static CityEntityVO? Castle => CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.NAV_FROM_CHENGBAO] = n => n.Receive<Vector3>(HandleNavFromChengBao),
            [NotifyPublic.NAV_TO_CHENGBAO] = n => n.Receive<CityEntityVO?>(HandleNavToChengBao),
        };

    void HandleNavFromChengBao(Vector3 end)
    {
        // The zero vector counts as a missing destination, so nobody is sent.
        if (end == Vector3.Zero)
            Debuger.LogError("ResNavMediator HandleNavToResField() vEndPos is null!");
        else if (Castle is { } castle)
            SendWalker(CitizenPath, CitizenScale, castle.Position, end);
        else
            Debuger.LogError("ResNavMediator HandleNavToResField() Castle Entity Is Null");
    }

    void HandleNavToChengBao(CityEntityVO? building)
    {
        // Other kinds of building are ignored without an error.
        if (building == null || !CityMgr.IsResField(building.Type) || Castle is not { } castle)
            return;
        // A field without population has nobody to send home.
        if (ServerDataMgr.Instance.GetResFieldPopulationByID(building.ServerID) > 0)
            SendWalker(CitizenPath, CitizenScale, building.Position, castle.Position);
    }
}
