/*
 * Drives the alliance gift window from the player's taps to the server's state, covering personal
 * gifts, shares of allies' gifts, the detail, the record and the main screen's counter. Each test
 * seeds its gifts through Journey.InCity, or lets server time pass to get one, then opens the
 * window from the alliance's main panel. A share has to be taken before receiveRewardBtn leads to
 * the detail; until then the same button claims it and shows the reward popup. Tests that claim
 * therefore wait for that popup to go before they read the list again.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class AllianceGiftJourneys
{
    const string Gifts = "UnionGift Panel";
    const string Detail = "UnionGiftDetail Panel";
    const string Record = "ReceiveRewardRecord Panel";
    const string Reward = "BagCommomReward Popup";
    /// <summary>
    /// Gift id that the tests give to the server; its row in the alliance list reads "Feast of
    /// Renown".
    /// </summary>
    const int Feast = 4;

    /// <summary>A second tap before the answer, which a slow frame lets past the button's pause, would be refused.</summary>
    [Fact]
    public void A_gift_opened_again_before_the_answer_is_opened_with_one_request()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").EarnsGift());
        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts);

        // Taps openBtn twice; a second request would show up as a "refused" remark in the check at
        // the end.
        game.TapAgainAfterASlowFrame("openBtn", game.Row("PersonalGiftItem", "Hunter's Purse"));

        game.WaitUntil(() => !game.Has(Reward), "the reward to fly off").See("No gifts for now.");
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_member_opens_a_gift_for_the_alliance_claims_a_share_of_an_ally_s_looks_at_it_and_reads_the_record()
    {
        using var game = Journey.InCity(player =>
        {
            // The alliance comes first, since both the personal gift and the ally's gift are
            // arranged on a player who has joined it.
            player.JoinsAlliance("IWF").EarnsGift();
            player.GiftFromAlly(Feast);
        });
        // Both values are read before any tap: the gold is the baseline for the two gains below,
        // and the first member's name is the one expected in the detail's title as the sender.
        var (ally, gold) = game.OnServer(player =>
            (
                player.Realm.Player(player.Alliance()!.Members[0].PlayerId).Get<Lord>().Name,
                player.Owned(ItemBaseType.Gold)
            )
        );

        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts).Picture("personal");
        game.See("Hunter's Purse");
        game.Tap("openBtn", within: game.Row("PersonalGiftItem", "Hunter's Purse")).WaitFor(Reward).Picture("opened");
        game.WaitUntil(() => !game.Has(Reward), "the reward to fly off").See("No gifts for now.").Picture("empty");
        Assert.False(game.Has($"{Gifts}/Toggle/PersonalGiftContainer/ScrollView/Room"));
        // Gain from the personal gift alone, as the ally's share is still unclaimed here.
        var opened = game.OnServer(player => player.Owned(ItemBaseType.Gold)) - gold;
        Assert.InRange(opened, 1, 50 - 4);

        game.Tap($"{Gifts}/Toggle/UnionGiftBtn").Picture("alliance");
        // One share of 20 is taken before the player claims, so the claim has to move the count
        // from 1 to 2.
        var feast = game.Row("UnionGiftItem", "Feast of Renown");
        Assert.Equal(SharesTaken("1", "20"), game.Text("receivedNumLbl", within: feast));
        game.Tap("receiveRewardBtn", within: feast).WaitFor(Reward);
        game.WaitUntil(() => !game.Has(Reward), "the reward to fly off");
        // The row is looked up again so that the checks read what the list shows after the claim,
        // not an object found before it.
        feast = game.Row("UnionGiftItem", "Feast of Renown");
        Assert.Equal(SharesTaken("2", "20"), game.Text("receivedNumLbl", within: feast));
        Assert.True(game.Find("giftBG/ReceivedSpr", within: feast)!.Active);
        // Takes off the baseline and the first gain. With 1000 gold at the start, 1030 after the
        // purse and 1130 now, the share is 1130 - 1000 - 30 = 100.
        var claimed = game.OnServer(player => player.Owned(ItemBaseType.Gold)) - gold - opened;
        Assert.InRange(claimed, 1, 300);

        // With the share taken, the button that claimed it now opens the detail.
        game.Tap("receiveRewardBtn", within: feast).WaitFor(Detail).Picture("detail");
        game.See(UIUtil.Format(UIUtil.XLAT("WhoSBox"), ally));
        game.See(UserDataMgr.Instance.UserName, Detail);
        game.Dismiss();

        game.Tap($"{Gifts}/Toggle/UnionGiftContainer/Dock/rewardRecordBtn").WaitFor(Record).Picture("record");
        // The comparison covers order and length: the record must hold exactly these two names,
        // GiftLevelName first.
        Assert.Equal(
            [UIUtil.XLAT("GiftLevelName"), UIUtil.XLAT("GiftHuntName")],
            game.FindAll("rewardRecordItem").Select(row => game.Text("nameLbl", within: row))
        );
    }

    /// <summary>More members have taken their shares than the list shows at once.</summary>
    [Fact]
    public void The_shares_of_many_members_are_listed_beside_the_scroll_bar()
    {
        using var game = Journey.InCity(player =>
        {
            var gift = player.JoinsAlliance("IWF").GiftFromAlly(Feast);
            // The player is left out so that a share remains to be claimed below, and the sender
            // so that no second share is added under that id.
            var others = player
                .Alliance()!
                .Members.Where(each => each.PlayerId != player.Id && each.PlayerId != gift.SenderId);
            foreach (var member in others.Take(8))
                gift.Shares.Add(new GiftShare { PlayerId = member.PlayerId, Gold = 10 });
        });

        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts).Tap($"{Gifts}/Toggle/UnionGiftBtn");
        var feast = game.Row("UnionGiftItem", "Feast of Renown");
        // This first tap claims the player's own share; the second one, after the popup has gone,
        // opens the detail.
        game.Tap("receiveRewardBtn", within: feast).WaitFor(Reward);
        game.WaitUntil(() => !game.Has(Reward), "the reward to fly off");
        game.Tap("receiveRewardBtn", within: game.Row("UnionGiftItem", "Feast of Renown")).WaitFor(Detail);
        Assert.NotNull(game.Find($"{Detail}/ScrollView")!.Require<ScrollView>().BarTrack);
        // Each member takes one share, and so stands once in the list.
        var names = game.FindAll($"{Detail}/ScrollView/Grid/playerNamelbl").Select(name => name.Require<Label>().Text);
        Assert.Equal(names.Count(), names.Distinct().Count());
    }

    [Fact]
    public void The_detail_and_the_record_titled_history_write_the_gold_in_plain_digits()
    {
        using var game = Journey.InCity(player =>
        {
            var gift = player.JoinsAlliance("IWF").GiftFromAlly(Feast);
            // The player's share is seeded as taken, so one tap reaches the detail without a
            // reward popup. Four digits are needed to tell "1200" from a grouped or shortened
            // form.
            gift.Shares.Add(new GiftShare { PlayerId = player.Id, Gold = 1200 });
            // The record is seeded apart from the shares, with another amount, so 1500 cannot be
            // mistaken for the 1200 of the detail.
            player
                .Get<GiftsHeld>()
                .Records.Add(
                    new GiftRecord
                    {
                        SenderName = "Osmar",
                        GiftId = Feast,
                        Gold = 1500,
                    }
                );
        });

        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts).Tap($"{Gifts}/Toggle/UnionGiftBtn");
        game.Tap("receiveRewardBtn", within: game.Row("UnionGiftItem", "Feast of Renown")).WaitFor(Detail);
        Assert.Equal(
            "1200",
            game.Text("goldNumLbl", within: game.Row("receivedGoldItem", UserDataMgr.Instance.UserName))
        );
        game.Dismiss();

        game.Tap($"{Gifts}/Toggle/UnionGiftContainer/Dock/rewardRecordBtn").WaitFor(Record);
        // The ribbon prints its title in capitals: "HISTORY".
        Assert.Equal(UIUtil.ToCapitals(UIUtil.XLAT("History")), game.Text($"{Record}/titleLbl"));
        Assert.Equal("1500", game.Text("goldLbl", within: game.Row("rewardRecordItem", "Osmar")));
    }

    [Fact]
    public void A_gift_opened_anonymously_names_nobody()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").EarnsGift(AllianceGiftFeature.Purchase));

        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts);
        // The toggle has to be set before the gift is opened, because the opening is what must
        // carry the anonymity.
        game.Tap($"{Gifts}/Toggle/PersonalGiftContainer/Dock/anonymityToggle");
        game.Tap("openBtn", within: game.Row("PersonalGiftItem", "Merchant's Chest")).WaitFor(Reward);
        game.WaitUntil(() => !game.Has(Reward), "the reward to fly off").Tap($"{Gifts}/Toggle/UnionGiftBtn");
        // No claim comes first here: the opener's tap on the alliance row goes straight to the
        // detail.
        game.Tap("receiveRewardBtn", within: game.Row("UnionGiftItem", "Merchant's Chest")).WaitFor(Detail);
        game.See("A gift from someone unnamed").See("Unnamed lord");
        Assert.DoesNotContain(UserDataMgr.Instance.UserName, game.Texts(Detail));
    }

    [Fact]
    public void A_gift_that_a_computer_member_opens_is_counted_on_the_main_screen_at_once()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        // Starting from zero proves that the "1" seen later comes from the wait.
        Assert.Equal(0, UnionGiftDataCenter.Instance.GetUnionGiftNum());
        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts).See("No gifts for now.");
        game.Picture("alliance empty");
        Assert.False(game.Has($"{Gifts}/Toggle/UnionGiftContainer/ScrollView/Room"));
        game.Tap($"{Gifts}/CloseButton");

        // Lets one beat of the alliance's gifts pass, with ten seconds to spare for the result to
        // reach the screen.
        game.Wait(TimeSpan.FromSeconds(AllianceGiftFeature.BeatSeconds + 10));

        Assert.Equal("1", game.Text("UnionGiftBtn/NumLabel"));
        // In the city it stands under the online gift, not out over the buildings; on the map beside the map's buttons.
        Assert.Equal(Column(game, "OnLineGiftBtn"), Column(game, "UnionGiftBtn"), 0.01);
        game.Tap("UnionGiftBtn").WaitFor(Gifts);
        // Counts active rows, so hidden ones left in the tree do not fail the check.
        Assert.Single(game.FindAll("UnionGiftItem"), row => row.Active);

        game.Tap($"{Gifts}/CloseButton").GoToMap();
        Assert.True(Column(game, "UnionGiftBtn") < Column(game, "MapMarkBtn"));
        game.Tap("UnionGiftBtn").WaitFor(Gifts);
    }

    /// <summary>The shares taken of all, in plain digits, in the language's text for them.</summary>
    static string SharesTaken(string taken, string shares) =>
        UIUtil.XLAT("GiftSharesTaken").Replace("{0}", taken).Replace("{1}", shares);

    /// <summary>
    /// Horizontal position of a button, for comparing two buttons that are on screen together.
    /// </summary>
    static double Column(Journey game, string button) => game.Find(button).Transform.XY.X;
}
