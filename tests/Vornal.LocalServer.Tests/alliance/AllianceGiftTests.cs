/*
 * Plays alliance gifts through a real test server: a member earns a personal gift, opening it
 * turns it into an alliance gift, and other members claim shares of its gold until none are left
 * or its time is over. The tests send requests as a client, check the replies and pushes, and use
 * Read to look at or arrange the server's own state for that player. Time passes only when a test
 * advances the server's clock.
 */
namespace Vornal.LocalServer.Tests;

public sealed class AllianceGiftTests : IDisposable
{
    const int Purse = 1;
    const int Purchase = 3;
    const int Feast = 4;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_opened_gift_gives_its_opener_the_first_share_and_the_others_one_each_until_its_gold_is_gone()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF").EarnsGift().EarnsGift());
        Assert.Equal([Purse, Purse], client.Ask<PersonalGiftListResp>(new PersonalGiftListReq()).gift_id);

        // Opening the personal gift does two things: it creates the alliance gift listed below and
        // takes that gift's first share for the opener.
        var opened = client.Ask<ReceivePersonalGiftResp>(new ReceivePersonalGiftReq { gift_id = Purse });
        var list = client.Ask<UnionGiftListResp>(new UnionGiftListReq()).union_gift_items;
        var gift = Assert.Single(list);
        Assert.Equal((Purse, 1, true), (gift.gift_id, gift.received_player_num, gift.received_state));
        // The gift can be claimed for 43200 seconds, which is 12 hours, counted from its opening.
        Assert.Equal(server.Now + 43200, gift.end_time);
        client.AssertRefused(new ReceiveUnionGiftReq { unique_id = gift.unique_id }, AllianceGiftError.AlreadyClaimed);

        // The gold of each share is read from the server's state, to compare it with what the
        // opener was told in the reply.
        var shares = Read(
            client,
            player => player.Realm.Get<AllianceGifts>().ById[gift.unique_id].Shares.Select(share => share.Gold).ToList()
        );
        Assert.Equal(opened.item.Single().count, shares.Single());

        var check = client.Ask<CheckUnionGiftResp>(new CheckUnionGiftReq { unique_id = gift.unique_id });
        Assert.Equal((Purse, 1, false), (check.gift_id, check.received_player_num, check.anonymity_state));
        Assert.Equal(Read(client, player => player.Get<Lord>().Name), check.player_name);
        var record = Assert.Single(client.Ask<ReceivedRecordResp>(new ReceivedRecordReq()).item);
        Assert.Equal((Purse, shares[0]), (record.gift_id, record.gold_num));
        // The player earned two Purse gifts and no Feast, so there is none to open.
        client.AssertRefused(new ReceivePersonalGiftReq { gift_id = Feast }, AllianceGiftError.NotHeld);
    }

    [Fact]
    public void Every_share_is_at_least_a_gold_the_shares_add_up_to_the_gift_and_one_more_is_refused()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        var (giftId, shares) = Read(
            client,
            player =>
            {
                var gift = player.GiftFromAlly(Purse);
                // The sender already has the first share and the player must stay without one.
                // Four other members claim, which fills all five shares.
                var others = player.Alliance()!.Members.Select(member => player.Realm.Player(member.PlayerId));
                foreach (var other in others.Where(other => other.Id != gift.SenderId && other != player).Take(4))
                    player.Use<AllianceGiftFeature>().Claim(other, gift.Id);
                return (gift.Id, gift.Shares.Select(share => share.Gold).ToList());
            }
        );

        Assert.Equal(5, shares.Count);
        Assert.Equal(50, shares.Sum());
        Assert.All(shares, share => Assert.True(share >= 1));
        // The player has not claimed before, so the refusal comes from the lack of shares and not
        // from an earlier claim.
        client.AssertRefused(new ReceiveUnionGiftReq { unique_id = giftId }, AllianceGiftError.NoShareLeft);
    }

    [Fact]
    public void An_anonymous_gift_keeps_its_sender_unsaid_and_an_ended_one_is_no_longer_listed_or_claimed()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        var giftId = Read(client, player => player.GiftFromAlly(Feast, isAnonymous: true).Id);

        var listed = Assert.Single(client.Ask<UnionGiftListResp>(new UnionGiftListReq()).union_gift_items);
        Assert.Equal(("", 0, false), (listed.player_name, listed.player_id, listed.received_state));
        var check = client.Ask<CheckUnionGiftResp>(new CheckUnionGiftReq { unique_id = giftId });
        Assert.True(check.anonymity_state);
        // The sender's own share is the first in the list, so its receiver's name has to be blank
        // too, or it would give the sender away.
        Assert.Equal(("", ""), (check.player_name, check.item[0].received_player_name));
        client.Ask<ReceiveUnionGiftResp>(new ReceiveUnionGiftReq { unique_id = giftId });
        // Claiming must not reveal the sender either: the player's record of received gifts has an
        // empty name.
        Assert.Equal("", client.Ask<ReceivedRecordResp>(new ReceivedRecordReq()).item.Single().player_name);

        server.Clock.Advance(TimeSpan.FromSeconds(86400));
        client.Take();
        // Looks for this gift's id instead of an empty list, as computer members may have opened
        // other gifts during the day.
        Assert.DoesNotContain(
            client.Ask<UnionGiftListResp>(new UnionGiftListReq()).union_gift_items,
            gift => gift.unique_id == giftId
        );
        client.AssertRefused(new CheckUnionGiftReq { unique_id = giftId }, AllianceGiftError.GiftOver);
    }

    [Fact]
    public void A_monster_slain_earns_a_gift_and_the_computer_members_open_and_claim_gifts_that_the_player_hears_of()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        Read(client, player => player.EarnsGift());
        Assert.Equal(1, client.Take().OfType<UnionGiftPush>().Last().gift_num);

        // The clock moves one beat at a time, and after three beats the last list pushed to the
        // player has three gifts.
        for (var beat = 0; beat < 3; beat++)
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceGiftFeature.BeatSeconds));

        var heard = client.Take().OfType<UnionGiftListResp>().Last().union_gift_items;
        Assert.Equal(3, heard.Count);
        // The opener counts as one receiver, so more than one means that another computer member
        // has claimed as well.
        Assert.Contains(heard, gift => gift.received_player_num > 1);
        Assert.All(heard, gift => Assert.False(gift.received_state));
    }

    [Fact]
    public void Only_a_purchase_that_costs_more_than_its_share_can_bring_back_earns_a_gift()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF").Own(ItemBaseType.Gold, 2000));

        var held = Read(
            client,
            player =>
            {
                var shop = player.Use<ShopFeature>();
                shop.Buy(player, 1001, 5);
                // The count is taken between the two purchases, so a gift from the second cannot
                // hide one wrongly given for the first.
                var cheap = player.Get<GiftsHeld>().Personal.Count;
                shop.Buy(player, 1004, 1);
                return (cheap, player.Get<GiftsHeld>().Personal.ToList());
            }
        );

        Assert.Equal(0, held.cheap);
        Assert.Equal([Purchase], held.Item2);
    }

    /// <summary>
    /// Runs the function on the server with the client's player and returns its result. It also
    /// serves to change state, as the function gets the live player.
    /// </summary>
    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
