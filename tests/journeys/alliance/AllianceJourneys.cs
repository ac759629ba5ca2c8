/*
 * Plays a member's life in an alliance, from the rank and rights pushed at entry, through founding
 * one and reading the hub, to leaving. Each test starts a Journey whose callback arranges the
 * server's player, then acts through taps, proxies or notifications, and compares the client's
 * singletons and windows with what OnServer reads. A request or notification sent without a tap is
 * followed by Rest, so that its effect has arrived before the checks. Ranks run from 101 for R1 to
 * 105 for R5, while 113 and 119 are rights.
 */
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class AllianceJourneys
{
    [Fact]
    public void A_member_knows_the_rank_rights_titles_and_ranks_that_the_server_pushed_at_entry()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var (alliance, leader) = game.OnServer(player => (player.Alliance()!.Id, player.Alliance()!.Leader.PlayerId));

        Assert.Equal(alliance, UserDataMgr.Instance.UnionID);
        Assert.Equal(101, UnionMemberDataCenter.Instance.MyNormalGrade);
        Assert.Contains(113, UnionMemberDataCenter.Instance.MyPermissions);
        Assert.False(UnionMemberDataCenter.Instance.CheckPerms(119));
        // Range(101, 5) runs from 101 to 105, so the lowest rank reads R1 and the leader's reads
        // R5.
        Assert.Equal(
            ["R1", "R2", "R3", "R4", "R5"],
            Enumerable.Range(101, 5).Select(UnionDataMgr.Instance.GetNormalGradeCall)
        );
        Assert.Equal(105, PrivilegeMgr.Instance.GetRGradeByPID(leader));

        // The checks above must hold from the entry push alone, so this request comes after them;
        // only the name and the member count wait for its answer.
        UnionProxy.Instance.AskUnionInfo();
        game.Rest();

        Assert.Equal(
            ("Iron Wolves", 8),
            (UnionDataMgr.Instance.HeldInfo?.name, UnionDataMgr.Instance.HeldInfo?.cur_num)
        );
    }

    /// <summary>What players write, an alliance's name, a rank's title and a lord's name, prints as it was written.</summary>
    [Fact]
    public void Tags_that_players_write_into_names_and_titles_print_as_they_were_typed()
    {
        using var game = Journey.InCity(player =>
        {
            // Rank 105 is the leader's, and its title opens the unionBoss label. The lord renamed
            // below is that same leader, not the player.
            var alliance = player.JoinsAlliance("IWF").Alliance()!;
            (alliance.Name, alliance.Titles[105]) = ("[ff0000]Wolf", "[sup]Chief[-");
            player.Realm.Player(alliance.Leader.PlayerId).Get<Lord>().Name = "[b]Osmar[-]";
        });

        game.Tap("UnionBtn").WaitFor("UnionMain Panel");
        Assert.Equal(DataUtil.TaggedName("IWF", "[ff0000]Wolf"), game.Text("unionNameLbl"));
        Assert.StartsWith("[sup]Chief[-", game.Text("unionBoss"), StringComparison.Ordinal);

        game.Tap("unionMember").WaitFor("UnionMember Panel");
        game.ScrollToText("[b]Osmar[-]", "UnionMember Panel/scrollView");
        Assert.Contains("[b]Osmar[-]", game.Texts("UnionMember Panel"));
    }

    [Fact]
    public void The_hub_writes_the_alliance_s_experience_in_plain_digits_over_its_bar()
    {
        using var game = Journey.InCity(player =>
        {
            var alliance = player.JoinsAlliance("IWF").Alliance()!;
            (alliance.Level, alliance.Exp) = (3, 2500);
        });

        game.Tap("UnionBtn").WaitFor("UnionMain Panel");

        Assert.Equal("2500/3000", game.Text("UnionMain Panel/exeLbl"));
        // The divisor is a double because 2500 / 3000 in integers would give 0; the bar has to
        // match 0.833 to three decimals.
        Assert.Equal(2500 / 3000.0, game.Find("UnionMain Panel/lvSdr").Require<ProgressBar>().Value, 3);
    }

    [Fact]
    public void A_founder_holds_the_new_alliance_and_its_rights_once_the_gold_is_paid()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 500));

        // Iron Wolves is the name of the IWF alliance that the server already holds, so this
        // request is refused and the next one tries a free name.
        UnionProxy.Instance.SendCreateUnionReq(true, 0, "Iron Wolves", "OAK", "");
        game.Rest().See("That name is taken");
        UnionProxy.Instance.SendCreateUnionReq(false, 0, "Oak Shield", "OAK", "");
        game.Rest();

        Assert.NotEqual(0, UserDataMgr.Instance.UnionID);
        Assert.Equal(105, UnionMemberDataCenter.Instance.MyNormalGrade);
        Assert.True(UnionMemberDataCenter.Instance.CheckPerms(119));
        // 500 less 300 is a founding price of 200, taken once: the refused request cost nothing.
        Assert.Equal(300, UnionProxy.Instance.GetCurGold());
        Assert.Equal(UserDataMgr.Instance.UnionID, game.OnServer(player => player.Alliance()!.Id));
    }

    [Fact]
    public void The_computer_members_come_and_go_and_the_player_hears_each_change()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var before = game.OnServer(player => player.Alliance()!.Notices.Count);

        // The wait is counted in the feature's own interval, so it still spans several changes if
        // LifeSeconds is altered.
        game.Wait(TimeSpan.FromSeconds(AllianceFeature.LifeSeconds * 6));

        var members = game.OnServer(player => player.Alliance()!.Members.Count);
        Assert.True(game.OnServer(player => player.Alliance()!.Notices.Count) > before);
        // The server's list, the count in the client's alliance data and the client's dictionary
        // of ranks are kept apart, so a missed join or departure would show as a difference here.
        Assert.Equal(members, UnionDataMgr.Instance.BasicData.info?.cur_num);
        Assert.Equal(members, PrivilegeMgr.Instance.mDict.Count);
        Assert.Empty(Audit.Differences(game));
    }

    /// <summary>A second tap before the answer would leave an alliance already left, and the server would refuse it.</summary>
    [Fact]
    public void Leaving_twice_in_haste_leaves_once()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_QUIT_POPUP);
        game.Rest();

        game.TapAgainAfterASlowFrame("UnionQuitPopup/okBtn");

        Assert.False(game.Has("UnionQuitPopup"));
        Assert.Equal(0, game.OnServer(player => player.Get<Lord>().AllianceId));
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void Leaving_asks_first_then_goes_to_the_main_screen_holding_nothing_and_former_allies_are_strangers()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        // The ally is looked up while the player is still a member, because Alliance() has nothing
        // to give after leaving.
        var ally = game.OnServer(player => player.Realm.Player(player.Alliance()!.Leader.PlayerId).Castle());
        game.GoToMap().JumpTo(ally.Tile);
        // The same scene object is held across the departure, so the last two checks prove that
        // the castle already on the map changes its marker without the map being opened again.
        var castle = MapEntityMgr.Instance.GetMapBuildingEntity(ally.Id)!.EntityObj!;
        Assert.True(castle.Find("Friendly")!.Active);

        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_QUIT_POPUP);
        game.Rest().See("Leave Alliance").Picture("asking");
        game.Tap("UnionQuitPopup/okBtn");

        Assert.False(game.Has("UnionQuitPopup"));
        Assert.Equal(0, UserDataMgr.Instance.UnionID);
        Assert.Null(UnionDataMgr.Instance.BasicData.info);
        Assert.Empty(UnionMemberDataCenter.Instance.MyPermissions);
        Assert.Equal(0, game.OnServer(player => player.Get<Lord>().AllianceId));
        Assert.True(castle.Find("Hostile")!.Active);
        Assert.False(castle.Find("Friendly")!.Active);
    }
}
