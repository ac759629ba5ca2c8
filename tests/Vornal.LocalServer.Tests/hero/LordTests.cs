/*
 * Covers what a lord shows to others and how it changes: name, portrait, alliance, battle record
 * and level. A change is made through a request or arranged on the server, then checked in the
 * reply, in the pushed short info and in the stored state. Read runs a function on the current
 * player on the server, so it serves both to look at state and to set events going. After a
 * restart, client is replaced by the returned one, and the same questions are asked again to show
 * that the state was saved.
 */
namespace Vornal.LocalServer.Tests;

public sealed class LordTests : IDisposable
{
    const int PortraitMirror = 1103041;
    const int NameScroll = 1103042;

    readonly TestServer server = new();
    TestClient client;

    public LordTests() => client = server.Play(player => player.Own(ItemBaseType.Gold, 1000));

    public void Dispose() => server.Dispose();

    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);

    [Fact]
    public void A_new_name_and_portrait_take_the_item_else_its_price_and_outlast_a_restart()
    {
        server.Host.Arrange(client.PlayerId, player => player.Own(NameScroll, 1));

        // Spaces around the name are cut off before it is stored, so "  Gwendolyn " becomes
        // "Gwendolyn".
        Assert.Equal("Gwendolyn", client.Ask<ChangeNameResp>(new ChangeNameReq { new_name = "  Gwendolyn " }).new_name);
        // The scroll pays for the name, and the gold is not touched.
        Assert.Equal((0, 1000), (Read(player => player.Owned(NameScroll)), Gold()));
        Assert.Equal("Gwendolyn", client.Take().OfType<PushShortInfo>().Single().info.name);

        Assert.Equal(2, client.Ask<ChangeIconResp>(new ChangeIconReq { new_icon_id = 2 }).new_icon_id);
        // The player owns no portrait item, so the change costs 100 gold: 1000 - 100 = 900.
        Assert.Equal(900, Gold());
        Assert.Equal(2, client.Take().OfType<PushShortInfo>().Single().info.icon_id);

        server.Restart();
        client = server.Return();
        var lord = client.Ask<HeroInfoResp>(new HeroInfoReq { id = client.PlayerId });
        Assert.Equal(("Gwendolyn", 2), (lord.name, lord.icon_id));
        // Ties the constant to the item that the feature itself looks up for portraits.
        Assert.Equal(PortraitMirror, Read(player => player.Use<LordFeature>().ChangeItem(LordFeature.PortraitItem).ID));
    }

    [Fact]
    public void A_refused_change_costs_nothing()
    {
        // Outer spaces do not count, as the rename test shows, so " ab " is judged as "ab" and
        // refused. 999 is no valid portrait.
        var cases = new (IProtoMessage Request, Enum Reason)[]
        {
            (new ChangeNameReq { new_name = " ab " }, LordError.NameInvalid),
            (new ChangeIconReq { new_icon_id = 999 }, ErrorCode.InvalidRequest),
        };
        foreach (var (request, reason) in cases)
            client.AssertRefused(request, reason);
        // Own sets the balance instead of adding to it: the player goes from 1000 gold to 10,
        // which is below the price of 100.
        server.Host.Arrange(client.PlayerId, player => player.Own(ItemBaseType.Gold, 10));
        client.AssertRefused(new ChangeIconReq { new_icon_id = 2 }, ErrorCode.NotEnoughGold);

        // After three refusals the gold, portrait and name are as they were, so a request is
        // checked in full before anything is taken or changed.
        Assert.Equal(
            (10, 1, "aldric"),
            (Gold(), Read(player => player.Get<Lord>().Icon), Read(player => player.Get<Lord>().Name))
        );
    }

    [Fact]
    public void Another_lord_is_described_with_the_alliance_s_short_name_and_as_an_ally_only_within_it()
    {
        // A second account on the same server, first outside the player's alliance and later
        // within it.
        var other = server.Play(account: "berengar");
        server.Host.Arrange(client.PlayerId, player => player.Leads());
        var stranger = client.Ask<OtherHeroInfoResp>(new OtherHeroInfoReq { id = other.PlayerId });
        Assert.Equal(
            ("berengar", 0, "", false, true),
            (stranger.name, stranger.union_id, stranger.union_name, stranger.is_ally, stranger.show_equips)
        );

        server.Host.Arrange(other.PlayerId, player => player.JoinsAlliance("OAK"));
        // The same question gets a different answer after joining, so the description follows the
        // current alliance.
        var ally = client.Ask<OtherHeroInfoResp>(new OtherHeroInfoReq { id = other.PlayerId });
        Assert.Equal(("OAK", true), (ally.union_name, ally.is_ally));
        Assert.Equal("OAK", client.Ask<HeroInfoResp>(new HeroInfoReq { id = client.PlayerId }).union_name);
        client.AssertRefused(new OtherHeroInfoReq { id = 987654 }, ErrorCode.InvalidRequest);
    }

    [Fact]
    public void A_lord_whom_the_server_plays_has_a_past_and_the_player_s_records_grow_with_each_defence()
    {
        var rival = Read(player => player.Neighbour());
        var past = client.Ask<HeroRecordResp>(new HeroRecordReq { id = rival.Id });
        Assert.True(past is { win_times: > 0, atk_win_times: > 0, kill_num: > 0 });
        // The rate is a percentage, and this lord must have won at least one defence for it to be
        // above 0.
        Assert.InRange(past.def_win_rate, 1, 100);

        var before = client.Ask<HeroRecordResp>(new HeroRecordReq { id = client.PlayerId });
        Read(player => player.ComeUnderAttack(10));
        // Twenty minutes let the attack arrive and be fought. The restart then shows that the
        // record is saved.
        server.Clock.Advance(TimeSpan.FromMinutes(20));
        server.Restart();
        client = server.Return();

        var after = client.Ask<HeroRecordResp>(new HeroRecordReq { id = client.PlayerId });
        Assert.Equal((0, 0), (before.win_times + before.lose_times, before.def_win_times));
        Assert.Equal(1, after.win_times + after.lose_times);
        // The outcome of the one battle is left open. A win gives 1 defence won and a rate of 100,
        // a loss gives 0 and 0, and both fit this comparison.
        Assert.Equal((after.win_times, after.win_times * 100), (after.def_win_times, after.def_win_rate));
    }

    [Fact]
    public void Each_level_gained_brings_the_items_of_the_row_before_it_and_the_power_of_its_own()
    {
        var rows = TestServer.Tables;
        // A row holds the experience needed to leave its level, so rows 1 and 2 together lead from
        // level 1 to level 3. The 5 added on top must remain as progress.
        var twoLevels = rows.Row<HeroExpPB>(1).Exp + rows.Row<HeroExpPB>(2).Exp;
        var power = Read(player => player.Use<AttributeFeature>().Of(player)[AttrID.Power]);

        server.Host.Arrange(client.PlayerId, player => player.Own(ItemBaseType.LordExp, twoLevels + 5));

        var profile = client.Take().OfType<PushShortInfo>().Last().info;
        Assert.Equal((3, 5), (profile.level, profile.exp));
        // Rewards come from the levels left behind, rows 1 and 2, not from row 3. Entries with key
        // 0 name no item and are skipped.
        var items = rows.Row<HeroExpPB>(1).Reward.Kv.Concat(rows.Row<HeroExpPB>(2).Reward.Kv).Where(kv => kv.Key != 0);
        // Both rows may give the same item, so amounts are added per item first: 2 from one row
        // and 3 from the other must leave the player with 5.
        foreach (var group in items.GroupBy(kv => kv.Key))
            Assert.Equal(group.Sum(kv => kv.Value), Read(player => player.Owned(group.Key)));
        // A row's power replaces that of the row before it, so the gain is row 3 minus row 1. With
        // values of 10, 20 and 35 it would be 25, not 55.
        var gained = rows.Row<HeroExpPB>(3).AddAttribute.Value - rows.Row<HeroExpPB>(1).AddAttribute.Value;
        Assert.Equal(power + gained, Read(player => player.Use<AttributeFeature>().Of(player)[AttrID.Power]));
    }

    int Gold() => Read(player => player.Owned(ItemBaseType.Gold));
}
