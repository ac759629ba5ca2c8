using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The wishing tree: each wish grants a resource, more with every wish made for it that day. The tree's level gives a
/// few free wishes a day and a limit; beyond the free ones a wish costs gold, more each time, and its stones give
/// wishes that cost nothing and outlast the day.
/// </summary>
public sealed class WishTreeFeature : Feature
{
    const int Day = 86_400;
    const int Wishes = 4;

    protected internal override void Register()
    {
        Answer<WishTreeListReq, WishTreeListResp>((player, _) => List(player));
        Answer<UseWishTreeItemReq, UseWishTreeItemResp>(Wish);
        Answer<WishTreeFreeNumReq, WishTreeFreeNumResp>(
            (player, _) => new() { free_num = FreeLeft(player) + Seen(player).FromStones }
        );
        Answer<UseWishTreePropReq, UseWishTreePropResp>(UseStones);
    }

    /// <summary>Today's wishes as they stand, without starting the day in the saved world.</summary>
    WishTree Seen(Player player)
    {
        var tree = player.Get<WishTree>();
        return tree.Day == Now / Day ? tree : new WishTree { Day = Now / Day, FromStones = tree.FromStones };
    }

    /// <summary>
    /// Today's wishes, the day started if it is new. A wish that starts it also sends the list after its reply, so that
    /// an open window counts the other wishes afresh too.
    /// </summary>
    WishTree Today(Player player, bool announce = false)
    {
        var tree = player.Get<WishTree>();
        if (tree.Day == Now / Day)
            return tree;
        if (announce && tree.Day != 0)
            AfterReply(() => player.Push(List(player)));
        tree.Day = Now / Day;
        tree.Made = tree.FreeMade = 0;
        tree.Wishes.Clear();
        tree.GoldWishes.Clear();
        return tree;
    }

    WishTreePB RowOf(Player player)
    {
        var level = Use<CityFeature>().LevelOf(player, BuildType.WishingTree);
        var rows = Tables.All<WishTreePB>();
        return rows.Where(row => row.Lv <= level).MaxBy(row => row.Lv) ?? rows[0];
    }

    int FreeLeft(Player player) =>
        Math.Max(0, Math.Min(RowOf(player).Freetimes - Seen(player).FreeMade, MadeLeft(player)));

    /// <summary>The free and gold wishes left of the day's limit.</summary>
    int MadeLeft(Player player) => Math.Max(0, RowOf(player).Totaltimes - Seen(player).Made);

    WishTreeListResp List(Player player)
    {
        var tree = Today(player);
        var list = new WishTreeListResp
        {
            remain_total_num = MadeLeft(player) + tree.FromStones,
            remain_free_num = FreeLeft(player),
            remain_prop_num = tree.FromStones,
        };
        for (var id = 1; id <= Wishes; id++)
        {
            list.useGoldInfo.Add(new WishTreeItemInfo { item_id = id, num = tree.GoldWishes.GetValueOrDefault(id) });
            list.itemClickInfo.Add(new WishTreeItemInfo { item_id = id, num = tree.Wishes.GetValueOrDefault(id) });
        }
        return list;
    }

    UseWishTreeItemResp Wish(Player player, UseWishTreeItemReq request)
    {
        var kind = Tables.Row<WishTreeTypePB>(request.item_id);
        var castle = Use<CityFeature>().LevelOf(player, BuildType.Castle);
        Require(castle >= Fields(kind.StartCondition)[1], WishError.Locked);
        var tree = Today(player, announce: true);
        var row = RowOf(player);
        var made = tree.Wishes.GetValueOrDefault(kind.ID);
        if (FreeLeft(player) > 0)
        {
            tree.FreeMade++;
            tree.Made++;
        }
        else if (tree.FromStones > 0)
            tree.FromStones--;
        else
        {
            Require(MadeLeft(player) > 0, WishError.AllMade);
            var paid = tree.GoldWishes.GetValueOrDefault(kind.ID);
            Items.Pay(player, Amount.Gold(row.Incrementgold * (paid + 1)));
            tree.GoldWishes[kind.ID] = paid + 1;
            tree.Made++;
        }
        tree.Wishes[kind.ID] = made + 1;

        var start = Fields(row.ResStart.Split('|')[kind.ID - 1]);
        var grant = new Amount(start[0], start[1] + made * Fields(row.ResIncrease)[kind.ID - 1]);
        var given = Items.Grant(player, grant).items.Single();
        Raise(player, new DeedDone(Deed.Wish, 1));
        return new UseWishTreeItemResp
        {
            remain_total_num = MadeLeft(player) + tree.FromStones,
            remain_free_num = FreeLeft(player),
            remain_prop_num = tree.FromStones,
            useGoldInfo = new() { item_id = kind.ID, num = tree.GoldWishes.GetValueOrDefault(kind.ID) },
            itemClickInfo = new() { item_id = kind.ID, num = tree.Wishes[kind.ID] },
            item_reward = given,
        };
    }

    /// <summary>Each stone gives one wish; the reply counts the wishes added.</summary>
    UseWishTreePropResp UseStones(Player player, UseWishTreePropReq request)
    {
        Require(request.item_id == (int)ItemBaseType.WishTreeProp && request.count > 0);
        Items.Pay(player, new Amount(request.item_id, request.count));
        Today(player, announce: true).FromStones += request.count;
        return new() { count = request.count };
    }

    static List<int> Fields(string text) =>
        [.. text.Split(',', '|').Select(field => int.Parse(field, CultureInfo.InvariantCulture))];
}
