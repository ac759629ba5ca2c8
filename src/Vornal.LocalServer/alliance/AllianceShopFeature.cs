namespace Vornal.LocalServer;

/// <summary>
/// The alliance shop. An officer with the restocking right buys goods of the shop's table into the alliance's shop
/// with the alliance's score; any member then buys from what it holds with the member's own score. The computer
/// members restock and buy now and then, so that the stock and the scores move while the player looks on.
/// </summary>
public sealed class AllianceShopFeature : Feature
{
    public const int RestockRight = 110;
    public const int BeatSeconds = 20 * 60;

    /// <summary>How many of an item a computer officer puts into the shop at once.</summary>
    const int RestockBatch = 5;

    sealed record ShopBeatDue;

    AllianceShops All => Realm.Get<AllianceShops>();
    AllianceFeature Alliances => Use<AllianceFeature>();

    protected internal override void Register()
    {
        Answer<UnionShopItemListReq, UnionShopItemListResp>(List);
        Answer<SellOutReq, SellOutResp>(Buy);
        Answer<BuyInReq, BuyInResp>(Restock);
        OnWorld<ShopBeatDue>(_ => Beat());
    }

    protected internal override void OnEntered(Player player) => PlanBeat(All, new ShopBeatDue(), BeatSeconds);

    /// <summary>What the alliance's shop holds, in the order of the shop's table.</summary>
    public IReadOnlyDictionary<int, int> StockOf(Alliance alliance) => All.Stock.GetValueOrDefault(alliance.Id) ?? [];

    /// <summary>Puts so many of an item into the alliance's shop, without a price: the tests' and the seeds' way.</summary>
    public void Stock(Alliance alliance, int itemId, int count)
    {
        var stock = ShopOf(alliance);
        stock[itemId] = stock.GetValueOrDefault(itemId) + count;
    }

    /// <summary>The first goods of one of the world's first alliances, which its officers have stocked before.</summary>
    public void Open(Alliance alliance)
    {
        foreach (var row in Tables.All<UnionShopPB>().Take(4))
            Stock(alliance, row.Itemid, 10);
    }

    UnionShopItemListResp List(Player player, UnionShopItemListReq request)
    {
        var (alliance, member) = Alliances.Membership(player);
        var reply = new UnionShopItemListResp { self_score = member.Score, union_score = alliance.Score };
        reply.iteminfo.AddRange(Goods(alliance));
        return reply;
    }

    SellOutResp Buy(Player player, SellOutReq request)
    {
        var (alliance, member) = Alliances.Membership(player);
        var (itemId, count) = OrderOf(request.iteminfo);
        var row = RowOf(itemId);
        var stock = ShopOf(alliance);
        Require(stock.GetValueOrDefault(itemId) >= count, AllianceShopError.SoldOut);
        var price = (long)row.ContributionPrice * count;
        Require(member.Score >= price, AllianceShopError.NotEnoughScore);
        member.Score -= (int)price;
        Take(stock, itemId, count);
        Items.Grant(player, new Amount(itemId, count));
        var reply = new SellOutResp { self_score = member.Score, union_score = alliance.Score };
        reply.iteminfo.AddRange(Goods(alliance));
        return reply;
    }

    BuyInResp Restock(Player player, BuyInReq request)
    {
        var (alliance, _) = Alliances.Permitted(player, RestockRight);
        var (itemId, count) = OrderOf(request.iteminfo);
        Pay(alliance, RowOf(itemId), count);
        return new BuyInResp { union_score = alliance.Score };
    }

    /// <summary>
    /// In each alliance that someone plays in, a computer officer with the right restocks what has run out, or a
    /// computer member spends its score on what the shop holds. Their bags are not kept, so what they buy is gone.
    /// </summary>
    void Beat()
    {
        var beat = TakeBeat(All, new ShopBeatDue(), BeatSeconds);
        var rows = Tables.All<UnionShopPB>().Where(row => row.IntegralPrice > 0 && row.ContributionPrice > 0).ToList();
        if (rows.Count == 0)
            return;
        foreach (var alliance in Alliances.WithPlayers().ToList())
        {
            var computers = alliance
                .Members.Where(member => Realm.Player(member.PlayerId).Get<Rival>().IsPlayedByServer)
                .ToList();
            var officer = computers.Find(member => Alliances.RightsOf(alliance, member).Contains(RestockRight));
            var missing = rows.Where(row => !StockOf(alliance).ContainsKey(row.Itemid)).ToList();
            var wanted = missing.Count > 0 ? missing[beat % missing.Count] : rows[beat % rows.Count];
            if (officer != null && beat % 2 == 1 && alliance.Score >= wanted.IntegralPrice * RestockBatch)
            {
                Pay(alliance, wanted, RestockBatch);
                continue;
            }
            var stock = ShopOf(alliance);
            var (buyer, item) = computers
                .SelectMany(member => stock.Keys.Select(itemId => (member, itemId)))
                .FirstOrDefault(pair => pair.member.Score >= PriceOf(pair.itemId));
            if (buyer == null)
                continue;
            buyer.Score -= PriceOf(item);
            Take(stock, item, 1);
        }
    }

    void Pay(Alliance alliance, UnionShopPB row, int count)
    {
        var price = (long)row.IntegralPrice * count;
        Require(alliance.Score >= price, AllianceShopError.NotEnoughAllianceScore);
        alliance.Score -= (int)price;
        Stock(alliance, row.Itemid, count);
    }

    /// <summary>What is left, in the order of the shop's table; an item sold out is not listed.</summary>
    IEnumerable<ItemsField> Goods(Alliance alliance)
    {
        var stock = StockOf(alliance);
        return Tables
            .All<UnionShopPB>()
            .Where(row => stock.GetValueOrDefault(row.Itemid) > 0)
            .Select(row => new ItemsField { item_id = row.Itemid, count = stock[row.Itemid] });
    }

    static void Take(SortedDictionary<int, int> stock, int itemId, int count)
    {
        stock[itemId] -= count;
        if (stock[itemId] <= 0)
            stock.Remove(itemId);
    }

    static (int ItemId, int Count) OrderOf(ItemsField? order)
    {
        Require(order is { count: > 0 });
        return (order!.item_id, order.count);
    }

    /// <summary>The shop's row of an item; one without a row, or without a price, is not sold.</summary>
    UnionShopPB RowOf(int itemId)
    {
        var row = Tables.All<UnionShopPB>().FirstOrDefault(each => each.Itemid == itemId);
        Require(row is { IntegralPrice: > 0, ContributionPrice: > 0 });
        return row!;
    }

    /// <summary>What a member pays for one; an item that the table does not sell costs more than any score.</summary>
    int PriceOf(int itemId)
    {
        var row = Tables.All<UnionShopPB>().FirstOrDefault(each => each.Itemid == itemId);
        return row is { ContributionPrice: > 0 } ? row.ContributionPrice : int.MaxValue;
    }

    SortedDictionary<int, int> ShopOf(Alliance alliance)
    {
        if (!All.Stock.TryGetValue(alliance.Id, out var stock))
            All.Stock[alliance.Id] = stock = [];
        return stock;
    }
}
