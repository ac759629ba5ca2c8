/*
 * Ties the players' march requests to their handlers and checks the limits before anything
 * changes. New marches pass through Dispatch, which calls Send only after its last check. Recall
 * and SpeedUp look up a moving march by its line, take payment, and give it a new leg through
 * Travel. Quit instead finds a stationed march by its target and sends it home.
 */
using System.Globalization;

namespace Vornal.LocalServer;

// What a player may ask of marches, and the limits on it.
public sealed partial class MarchFeature
{
    /// <summary>Sends a march within the player's limits. Only scouts and caravans go without soldiers.</summary>
    public Expedition Dispatch(Player player, MarchActionType action, Tile tile, Troops soldiers, int lionId = 0)
    {
        Require(HasFreeQueue(player), MarchError.NoFreeQueue);
        Require(soldiers.Count > 0 || action is MarchActionType.Recon or MarchActionType.Trade, MarchError.NoSoldiers);
        Require(lionId == 0 || Use<LionFeature>().IsHome(player), LionError.LionAway);
        Require(soldiers.Total <= MostSoldiers(player, lionId), MarchError.TooManySoldiers);
        // A single soldier type that cannot march refuses the whole order. An empty troop passes,
        // as scouts and caravans need.
        Require(soldiers.Keys.All(id => Tables.Row<SoldierPB>(id).CanMarch != 0));
        return Send(player, action, tile, soldiers, lionId);
    }

    public bool HasFreeQueue(Player player) => QueuesTaken(player) < Attributes.Of(player)["MarchQueueNum"];

    /// <summary>The most soldiers that one march of the player's may take, with the lion or without.</summary>
    public int MostSoldiers(Player player, int lionId) =>
        Attributes.Of(player)[AttrID.ExpedQueueLimit]
        + (lionId == 0 ? 0 : Use<LionFeature>().MarchBonus(player, "ExpedQueueLimit"));

    void RegisterOrders()
    {
        Acknowledge<MarchQueueInfoReq, MarchQueueInfoResp>((player, _) => PushQueues(player));
        Acknowledge<ConquestReq, ConquestResp>(Conquer);
        Answer<RecallReq, RecallResp>(Recall);
        Answer<DecLineTimeReq, DecLineTimeResp>(SpeedUp);
        Answer<QuitEntityReq, QuitEntityResp>(Quit);
        Answer<ReadBuildSoldierReq, ReadBuildSoldierResp>(ListTroopsAt);
    }

    void Conquer(Player player, ConquestReq request)
    {
        var action = (MarchActionType)request.client_action;
        // The action is the client's own choice, so Recon is ruled out here; Dispatch would let it
        // go without soldiers.
        Require(action != MarchActionType.Recon);
        Dispatch(player, action, World.Get(request.id).Tile, Troops.Of(request.soldiers), request.take_pet_id);
    }

    /// <summary>
    /// A stationed march keeps the leg it came by, so its line id would still match; the test on
    /// Stay leaves it out. Another player's line is refused like one that has ended.
    /// </summary>
    Expedition OnLine(Player player, int lineId) =>
        Of(player).FirstOrDefault(march => march.Stay == null && march.Leg.LineId == lineId)
        ?? throw new Refusal(ErrorCode.NoLongerThere);

    RecallResp Recall(Player player, RecallReq request)
    {
        var march = OnLine(player, request.id);
        Require(!march.IsReturning, MarchError.AlreadyReturning);
        // Paid only after the checks, so a refused recall costs nothing.
        Use<ShopFeature>().SpendOrBuy(player, Tables.Arg<int>("marchrecall"));
        march.IsReturning = true;
        // The way back takes as long as the part already covered: 40 percent of a 600-second way
        // means 240 seconds home.
        Travel(march, march.Leg.Reversed(Now));
        return new RecallResp { id = request.id };
    }

    /// <summary>
    /// A rally's host on its way out takes the rally's own items, and hastens every member's march in it, which all
    /// arrive as one.
    /// </summary>
    DecLineTimeResp SpeedUp(Player player, DecLineTimeReq request)
    {
        var (march, item) = (OnLine(player, request.id), Tables.Row<ItemPB>(request.item_id));
        var isRally = march is { Action: MarchActionType.LaunchRallyAttack, IsReturning: false };
        // Type and subtype together must equal the configured pair, which differs for a rally on
        // its way out. Invariant formatting keeps the server's locale out of the comparison.
        Require(
            string.Create(CultureInfo.InvariantCulture, $"{item.Type},{item.Subtypes}")
                == Tables.Arg<string>(isRally ? "rally_marchspeedup" : "marchspeedup")
        );
        Use<ShopFeature>().SpendOrBuy(player, item.ID);
        // With 600 seconds left, an ItemVal of 30 leaves 420. At 100 or more Retimed still keeps
        // one second.
        var leg = march.Leg.Retimed(Now, (march.Leg.Arrival - Now) * (100 - item.ItemVal) / 100);
        // The launcher's own march is among these, since a host's id is the id of that march. All
        // share one leg, and so one arrival.
        foreach (var each in isRally ? All.Where(other => other.HostId == march.Id).ToList() : [march])
            Travel(each, leg);
        if (isRally)
            Use<RallyFeature>().Hastened(march.Id, leg.Arrival);
        return new DecLineTimeResp { id = request.id };
    }

    QuitEntityResp Quit(Player player, QuitEntityReq request)
    {
        SendHome(
            Of(player).FirstOrDefault(march => march.Stay != null && march.TargetId == request.id)
                ?? throw new Refusal(ErrorCode.NoLongerThere)
        );
        return new QuitEntityResp { id = request.id };
    }
}
