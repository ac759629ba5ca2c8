/*
 * Follows the warnings of marches on their way to the player, from the alarm on the main screen
 * through the list of warnings to the details of one army. Most scenes let the server send real
 * marches. Where a test needs an exact answer, it hands a response straight to TowerMediator,
 * which refills the window already open, so that window has to be opened first.
 */
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class WatchtowerJourneys
{
    [Fact]
    public void An_attacked_lord_strikes_back_under_the_towers_eyes_and_sets_the_wall_on_fire()
    {
        // The lord answers with what it has at home, so it keeps an army there that beats back the raid.
        using var game = Journey.InCity(player =>
            player.Enlist(SoldierType.Archer, 60).Neighbour().Enlist(SoldierType.Cavalry, 2000)
        );
        game.TapBuilding(BuildType.WatchTower).TapText("Watch").Picture("quiet").Tap("TowerSpy Panel/BackButton");
        // The march's own travel time comes back from the server, so the wait below fits whatever
        // the distance is: the journey, the lord's muster, and one second more.
        var arrival = game.OnServer(player =>
            player.SendMarch(MarchActionType.Attack, player.Neighbour().Castle().Tile, 1234).Leg.Seconds
        );
        game.Wait(TimeSpan.FromSeconds(arrival + RivalFeature.MusterSeconds + 1)).Picture("alarm");
        Assert.True(game.IsAlarmed());

        game.OpenWarnings().See("Attack").Picture("attack");
        // Kept to compare after the detail panel has been opened and closed: a different text then
        // proves that the countdown goes on.
        var countdown = game.Text("timeLabel");
        game.TapText("View").See("Unknown").Picture("estimates");
        // An estimate is the rough count of the 1234 in plain digits.
        Assert.Equal("≈1200", game.Text("bar/right"));
        // Ignoring silences the alarm but leaves the row in the list, as its time can still be
        // read below.
        game.Tap("TowerArmyDetail Panel/BackButton").TapText("Ignore all");
        Assert.NotEqual(countdown, game.Text("timeLabel"));
        Assert.False(game.IsAlarmed());

        game.Wait(TimeSpan.FromMinutes(15)).See("All is quiet. No march is on its way to you.");
        game.Tap("TowerSpy Panel/CloseButton");
        Assert.False(game.CanTap("MainUI Panel/TowerSpyBtn"));
        // The fire is seen through the wall's window: its button for putting out a fire can be
        // tapped only after the attack has landed.
        Assert.True(game.OpenWall().CanTap("ButtonBurningOutFire"));
    }

    [Fact]
    public void Only_a_new_march_raises_an_ignored_alarm_and_none_outlives_the_login()
    {
        using var game = Journey.InCity(player => player.ComeUnderAttack());
        Assert.True(game.IsAlarmed());
        Assert.True(game.GoToMap().IsAlarmed());
        game.OpenWarnings().TapText("Ignore all");

        // The same march is announced again, and having been ignored it must stay silent; only the
        // scout sent next may raise the alarm.
        game.Arrange(player => player.Use<WarningFeature>().Remind(player));
        Assert.False(game.IsAlarmed());
        game.Arrange(player => player.Neighbour().SendMarch(MarchActionType.Recon, player.Castle().Tile));
        Assert.True(game.IsAlarmed());
        Assert.False(game.Row("TowerSpyItem", "Scout").Require("seeBtn").Require<HitArea>().Enabled);

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
        game.Frames(1);
        // The flag is static, so it would outlast the scene if the login did not clear it. Both it
        // and the visible alarm must be off.
        Assert.False(game.IsAlarmed() || TowerMediator.EnemyIconFlag);
    }

    [Fact]
    public void A_transport_shows_its_goods_and_links_to_where_it_came_from()
    {
        using var game = Journey.InCity(player =>
        {
            // The attack is turned into a trade before the game is played, so the same kind of
            // march arrives with goods and raises no alarm.
            var march = player.ComeUnderAttack();
            march.Action = MarchActionType.Trade;
            march.Cargo =
            [
                new(ItemBaseType.Food, 120_000),
                new(ItemBaseType.Wood, 45_000),
                new(ItemBaseType.Iron, 800),
            ];
        });
        Assert.False(game.IsAlarmed());

        game.Tap("TowerSpyBtnForAlly")
            .See("Supply")
            .TapText("View")
            .See(DataUtil.NumberFormat(120_000))
            .See("800")
            .Picture("goods");

        game.Tap("TowerResTrade Panel/posLabel").WaitForScene(SceneType.Map);
    }

    [Fact]
    public void A_high_tower_sees_bonuses_and_the_members_of_a_rally()
    {
        // Filled inside the arrangement, so it holds a name only once InCity has returned.
        var lion = "";
        using var game = Journey.InCity(player =>
        {
            // At this tower level the count shows exactly, where the first test's tower gave only
            // an estimate.
            player.Build(BuildType.WatchTower, 22).ComeUnderAttack(1234, withLion: true);
            var attacker = player.Neighbour().Buff("AttackBoost10");
            // Worn equipment could bring bonuses of its own, and its block is expected to report
            // none.
            attacker.Get<Armory>().Worn.Clear();
            lion = attacker.Use<LionFeature>().LionOf(attacker).Name;
        });
        // The lion that marches with the attack stands above its soldiers, and its button opens what it adds.
        Assert.NotEmpty(lion);
        game.OpenWarnings().TapText("View").See(DataUtil.NumberFormat(1234)).See(lion).Picture("exact");
        game.Tap("detailBtn").WaitFor("LionAttr Panel").Dismiss().Rest();
        Assert.False(game.Has("LionAttr Panel"));
        Assert.Single(game.FindAll("detailMiniItem"));
        // The lord's boost is the one bonus; the blocks of research and equipment say they hold none.
        Assert.Equal(2, game.Texts("TowerArmyDetail Panel").Count(text => text == UIUtil.XLAT("TowerNoBonus")));

        var member = new ActionPlayerLst
        {
            bit_player = new BitPlayer
            {
                id = 7,
                name = "[b]Isolde[-]",
                icon = 2,
            },
            total_num = 700,
            soldiers =
            {
                new SoldierInfo { cfg_id = SoldierFeature.IdOf(SoldierType.Archer, 2), num = 700 },
            },
        };
        // Clears what the first answer built, so that the checks below see only the rally's rows.
        game.Find("content").DestroyChildren();
        // The same member stands in the list twice, hence 2 × 700 = 1400 soldiers.
        var rally = new TowerDetailArmyInfo
        {
            towerLv = 10,
            soldier_num = 1400,
            action_player_lst = { member, member },
        };
        TowerMediator.Instance.NetWarnDetailResp(new WarnDetailResp { army_info = rally });

        // A member's name prints as it was typed.
        Assert.Contains("[b]Isolde[-]", game.Rest().Texts("TowerArmyDetail Panel"));
        // The button unfolds and folds a member's soldiers in turn. The third tap, below, unfolds
        // them again and must find one row, not a second one added to the first.
        game.Tap("moreBtn").See("≈700").Picture("rally").Tap("moreBtn");
        Assert.False(game.Shows("≈700"));
        Assert.Single(game.Tap("moreBtn").FindAll("itemSoldier"));
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    public void A_reused_row_shows_nothing_of_its_last_warning(LanguageType language)
    {
        using var game = Journey
            .InCity(player =>
            {
                player.Get<Settings>().Values.using_language = (int)language;
                player.ComeUnderAttack();
            })
            .OpenWarnings()
            .See("Attack");

        // It starts at 1 and lasts 1, so it ended long ago, and the time left must read zero
        // rather than go negative.
        var arrived = new Progress { begin_time = 1, total_time = 1 };
        TowerMediator.Instance.NetWarnResp([
            new()
            {
                id = 5,
                recon_lv = 3,
                name = "Raider",
                gname = "SUP",
                lv = 12,
                purpose = 1005,
                progress = arrived,
            },
        ]);
        // "Lv:" in every language, where Turkish wrote "Sv: 12".
        game.Rest().See("[SUP]Raider  Lv:12").See("00:00:00").Picture("named");
        Assert.False(game.Shows("Attack"));

        // Only the id and the level are set, so a name, tag or working button seen now could only
        // be left over from the row's last warning.
        TowerMediator.Instance.NetWarnResp([new() { id = 6, recon_lv = 99 }]);
        Assert.False(game.Rest().Shows("[SUP]Raider  Lv:12") || game.CanTap("seeBtn"));
    }
}
