/*
 * Answers the client's request for city totals with four production speeds read from the player's
 * attributes, then passes the same reply to the other features that report totals.
 */
namespace Vornal.LocalServer;

/// <summary>Sums up the city for its info window.</summary>
public sealed class CityTotalsFeature : Feature
{
    static readonly AttrID[] Speeds = [AttrID.FoodSpeed, AttrID.WoodSpeed, AttrID.StoneSpeed, AttrID.IronSpeed];

    protected internal override void Register() =>
        Answer<CityTotalInfoReq, CityTotalInfoResp>((player, _) => Totals(player));

    CityTotalInfoResp Totals(Player player)
    {
        var attributes = Attributes.Of(player);
        var totals = new CityTotalInfoResp();
        totals.produce_speed.AddRange(Speeds.Select(id => new AttrKV { id = (int)id, value = attributes[id] }));
        // A feature takes part by implementing ICityTotalsReporter; nothing has to be registered
        // here.
        foreach (var reporter in Realm.Features.OfType<ICityTotalsReporter>())
            reporter.Report(player, totals);
        return totals;
    }
}
