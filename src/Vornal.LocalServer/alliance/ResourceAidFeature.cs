namespace Vornal.LocalServer;

/// <summary>
/// Resources that a member sends to an ally's castle by caravan. The sender pays at once; the caravan walks at the
/// wagon's pace and hands the goods over less the sender's tax, or brings them back whole when the castle has gone.
/// </summary>
public sealed class ResourceAidFeature : Feature, IErrand
{
    public MarchActionType Action => MarchActionType.Trade;

    const int Tradable = 1;

    WorldFeature World => Use<WorldFeature>();
    CastleFeature Castles => Use<CastleFeature>();
    MarchFeature Marches => Use<MarchFeature>();

    /// <summary>What the receiver gets of an amount after the sender's tax, in hundredths of a percent.</summary>
    public static long AfterTax(long amount, int tax) => amount * (10_000 - Math.Clamp(tax, 0, 10_000)) / 10_000;

    /// <summary>The sender's caravan, and only that, carries the goods; the march holds them all the way.</summary>
    public void Prepare(Player player, Expedition march, MapObject? target) => HostAt(player, target);

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        var host = target == null ? null : Castles.LordOf(target);
        if (host != null && host != player && FightFeature.AreFriends(player, host))
        {
            var tax = (int)Attributes.Of(player)[AttrID.TransportTax];
            Items.Grant(host, march.Cargo.Select(goods => goods with { Count = AfterTax(goods.Count, tax) }));
            march.Cargo = [];
        }
        Marches.SendHome(march);
    }

    protected internal override void Register()
    {
        Answer<AidResourceReq, AidResourceResp>(Send);
        OnWorld<CaravanBeatDue>(_ => SendCaravans());
    }

    /// <summary>A player who comes into the game in an alliance has its computer members send food now and then.</summary>
    protected internal override void OnEntered(Player player)
    {
        if (player.Get<Lord>().AllianceId == 0)
            return;
        Cancel(null, new CaravanBeatDue());
        Schedule(null, new CaravanBeatDue(), Now + CaravanSeconds);
    }

    const int CaravanSeconds = 1800;

    /// <summary>What a computer member's caravan carries.</summary>
    public const int ComputerFood = 5_000;

    /// <summary>
    /// A computer member with nothing abroad and food to spare sends a caravan to each player of its alliance who has a
    /// Market, unless one is on its way there already. It pays from its stores and walks as any caravan does.
    /// </summary>
    void SendCaravans()
    {
        Schedule(null, new CaravanBeatDue(), Now + CaravanSeconds);
        foreach (var host in Realm.Players.Where(IsSupplied).ToList())
        {
            if (Marches.Incoming(host).Any(march => march.Action == Action))
                continue;
            var helper = Realm.Players.FirstOrDefault(lord =>
                lord.Get<Rival>().IsPlayedByServer
                && lord != host
                && FightFeature.AreFriends(lord, host)
                && !Marches.Of(lord).Any()
                && Items.Count(lord, ItemBaseType.Food) >= 2 * ComputerFood
            );
            if (helper == null)
                continue;
            var food = new Amount(ItemBaseType.Food, ComputerFood);
            Items.Pay(helper, food);
            Marches.Send(helper, Action, Castles.CastleOf(host).Tile, []).Cargo = [food];
        }
    }

    bool IsSupplied(Player host) =>
        !host.Get<Rival>().IsPlayedByServer
        && host.Get<Lord>().AllianceId != 0
        && Use<CityFeature>().LevelOf(host, BuildType.Market) > 0;

    sealed record CaravanBeatDue;

    AidResourceResp Send(Player player, AidResourceReq request)
    {
        var castle = World.Get(request.castle_id);
        var host = HostAt(player, castle);
        Require(Use<CityFeature>().LevelOf(player, BuildType.Market) > 0, AidError.NoMarket);
        var goods = request
            .items.Where(item => item.count != 0)
            .GroupBy(item => item.item_id)
            .Select(group => new Amount(group.Key, group.Sum(item => (long)item.count)))
            .ToList();
        Require(goods.All(each => each.Count > 0), ErrorCode.InvalidRequest);
        Require(goods.Count > 0, AidError.NothingToSend);
        var (from, to) = (World.RowOf(Castles.CastleOf(player)).lv, World.RowOf(castle).lv);
        Require(goods.All(each => IsTradable(each.ItemId, Math.Min(from, to))), AidError.NotTradable);
        Require(goods.Sum(each => each.Count) <= Attributes.Of(player)[AttrID.TransportVol], AidError.OverCaravanLoad);
        Items.Pay(player, goods);
        var march = Marches.Dispatch(player, Action, castle.Tile, []);
        march.Cargo = goods;
        return new AidResourceResp();
    }

    bool IsTradable(int itemId, int castleLevel) =>
        Tables.Find<TradePB>(itemId) is { Type: Tradable } row && castleLevel >= row.LevelLimit;

    /// <summary>An ally's castle, not one's own.</summary>
    Player HostAt(Player player, MapObject? target)
    {
        Require(target != null && World.KindOf(target) == MapKind.Castle, AidError.NotAnAlly);
        var host = Castles.LordOf(target!);
        Require(host != player && FightFeature.AreFriends(player, host), AidError.NotAnAlly);
        return host;
    }
}
