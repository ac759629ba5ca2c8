using System.Collections.Frozen;
using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The output of the resource buildings. A stock remembers its own rate and is brought up to date whenever the building
/// is described, so whatever changes the rate need only push the building. Nothing is produced during an upgrade.
/// </summary>
public sealed class ProductionFeature : Feature, IBuildingReporter, ICityTotalsReporter
{
    const int Whole = 10_000;

    CityFeature City => Use<CityFeature>();

    FrozenDictionary<BuildType, Product> Products =>
        field ??= Tables
            .Arg("resbuild_produce_items")
            .Split('|')
            .Select(entry => Array.ConvertAll(entry.Split(','), text => int.Parse(text, CultureInfo.InvariantCulture)))
            .ToFrozenDictionary(
                ids => (BuildType)ids[0],
                ids => new Product(ids[1], Tables.Row<AttributePB>(ids[2]), Tables.Row<AttributePB>(ids[3]))
            );

    /// <summary>Pushes the buildings whose output has changed with the lord's bonuses.</summary>
    public void Refresh(Player player)
    {
        var attributes = Attributes.Of(player);
        foreach (var building in player.Get<City>().Buildings.Where(building => building.IsResourceBuilding))
        {
            var perHour = IsProducing(building) ? Output(player, building, attributes) : 0;
            if (perHour != StockOf(player, building).PerHour)
                City.Push(player, building);
        }
    }

    /// <summary>Sets what the building holds, without telling the client.</summary>
    public void Store(Player player, Building building, double amount) =>
        player.Get<Stocks>().ByBuilding[building.Id] = StockOf(player, building) with { Held = amount, Since = Now };

    public void Report(Player player, Building building, BuildInfo info)
    {
        if (!building.IsResourceBuilding)
            return;
        var product = Products[building.Type];
        var output = Output(player, building, Attributes.Of(player));
        var stock = Settle(player, building, output);
        info.attrs.Add(new AttrKV { id = product.Output.ID, value = output });
        info.attrs.Add(new AttrKV { id = product.Capacity.ID, value = stock.Capacity });
        if (stock.PerHour == 0)
            return;

        // The client knows only one rate, so it is told when that rate would have had to begin.
        var begin = Now - stock.SecondsFor(stock.Held);
        info.build_state = BuildInfo.BuildState.PRODUCING;
        info.working_progress = ProgressOf(begin, begin + stock.SecondsFor(stock.Capacity));
    }

    public void Report(Player player, CityTotalInfoResp totals)
    {
        var fields = player.Get<City>().Buildings.Where(building => building.IsResourceBuilding);
        var byOutput = fields.ToLookup(building => Products[building.Type].Output.ID);
        foreach (var total in totals.produce_speed)
            total.value = byOutput[total.id].Sum(building => StockOf(player, building).PerHour);
    }

    protected internal override void Register()
    {
        Answer<CollectResourceReq, CollectResourceResp>(Harvest);
        On<BuildingAdded>((player, added) => Open(player, added.Building));
        On<BuildingRemoved>((player, removed) => player.Get<Stocks>().ByBuilding.Remove(removed.Building.Id));
        On<BuffChanged>((player, _) => Refresh(player));
    }

    protected internal override void OnChanged(Player player) => Refresh(player);

    static bool IsProducing(Building building) => building is { IsLocked: false, Job: null };

    static Stock StockOf(Player player, Building building) =>
        player.Get<Stocks>().ByBuilding.GetValueOrDefault(building.Id) ?? new Stock(0, 0, 0, 0);

    void Open(Player player, Building building)
    {
        if (building.IsResourceBuilding)
            Settle(player, building, Output(player, building, Attributes.Of(player)));
    }

    /// <summary>Counts what has accrued at the old rate, and goes on at the new one.</summary>
    Stock Settle(Player player, Building building, int output)
    {
        var held = StockOf(player, building).At(Now);
        var capacity = OfLevel(building, Products[building.Type].Capacity);
        var stock = new Stock(held, Now, IsProducing(building) ? output : 0, capacity);
        return player.Get<Stocks>().ByBuilding[building.Id] = stock;
    }

    /// <summary>An hour's output: the level's, raised by the lord's bonus, the building's boost and its workers.</summary>
    int Output(Player player, Building building, AttributeSet attributes)
    {
        var output = Products[building.Type].Output;
        var workers = building.Job == null ? building.Workers : 0;
        var bonus =
            attributes[output.MultiplicativeAdd]
            + Use<BuffFeature>().Bonus(player, building.Id, output.MultiplicativeAdd)
            + workers * Tables.Arg<int>("speed_produce");
        return (int)((long)OfLevel(building, output) * (Whole + bonus) / Whole);
    }

    int OfLevel(Building building, AttributePB attribute) =>
        City.RowOf(building).AddAttribute?.Attributes.Find(bonus => bonus.Name == attribute.Index)?.Value ?? 0;

    CollectResourceResp Harvest(Player player, CollectResourceReq request)
    {
        var reply = new CollectResourceResp();
        foreach (var building in request.ids.Distinct().Select(id => City.Get(player, id)))
        {
            Require(building.IsResourceBuilding);
            Require(!building.IsLocked, CityError.BuildingLocked);
            Require(building.Job == null, CityError.BuildingBusy);
            reply.ids.Add(building.Id);
            reply.reward.Add(Collect(player, building));
        }
        return reply;
    }

    /// <summary>Takes in the stock of every resource building that is neither locked nor at work, as one reward.</summary>
    public Reward HarvestAll(Player player)
    {
        var gained = new SortedDictionary<int, long>();
        foreach (
            var building in player
                .Get<City>()
                .Buildings.Where(b => b.IsResourceBuilding && !b.IsLocked && b.Job == null)
                .ToList()
        )
        foreach (var item in Collect(player, building).items)
            gained[item.item_id] = gained.GetValueOrDefault(item.item_id) + item.count;
        var reward = new Reward();
        reward.items.AddRange(
            gained.Select(pair => new ItemsField
            {
                item_id = pair.Key,
                count = (int)Math.Min(pair.Value, int.MaxValue),
            })
        );
        return reward;
    }

    Reward Collect(Player player, Building building)
    {
        var held = StockOf(player, building).At(Now);
        var reward = Items.Grant(player, new Amount(Products[building.Type].ItemId, (long)held));
        Store(player, building, held % 1);
        City.Push(player, building);
        return reward;
    }

    sealed record Product(int ItemId, AttributePB Output, AttributePB Capacity);
}
