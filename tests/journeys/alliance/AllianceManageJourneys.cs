/*
 * Runs the members' side of an alliance through its windows: ordering the list, moving ranks,
 * expelling, mailing, and filling or vacating an office. The steps of AllianceManageSteps open the
 * windows and find members by rank, and the tests then check both the window and the server's
 * member list. Members are picked by rank on the server but tapped by name in the list, so a name
 * has to be read before the change that alters the rank. Ranks are 101 to 105 in a member's Grade;
 * an office such as 203 stands beside the rank in Office, where 0 means none.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class AllianceManageJourneys
{
    [Fact]
    public void A_leader_orders_the_members_moves_a_rank_up_and_expels_a_member()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenMembers().Picture("members");

        // The button is a toggle: the first tap sets its mark and the second takes it away, which
        // leaves the list as it was for the steps below.
        game.Tap("UnionMember Panel/onLineBtn");
        Assert.True(game.Has("onLineBtn/isOnLineSpr"));
        game.Tap("UnionMember Panel/onLineBtn");
        Assert.False(game.Has("onLineBtn/isOnLineSpr"));

        var elder = game.MemberOfRank(103);
        // Read before the promotion, since the label must show the old count and R4Num rises by
        // one when the member arrives.
        var r4Before = UnionMemberDataCenter.Instance.R4Num;
        game.TapMember(elder).Picture("actions");
        Assert.Equal(elder, game.Text("UnionMemberSet Panel/LabelPopUpTitle"));
        game.Tap("UnionMemberSet Panel/normalPermissionBtn").Picture("ranks");
        Assert.Equal(elder, game.Text("UnionNormalGrade Panel/LabelPopUpTitle"));
        // The hand-over stands apart from the leader's rank, by a space or by its language's full-width bracket.
        Assert.Matches(@"^R5(\s|（)", game.Text("UnionNormalGrade Panel/transferLeaderLbl"));
        // Each lower rank's count stands against its name, with no blank before the bracket, which Chinese writes
        // full-width.
        var r4Limit = UnionDataMgr.Instance.UnionGradeNum[104];
        // The pattern takes either kind of bracket. With 3 members of an allowed 8, for example,
        // both R4(3/8) and its full-width form match, but a space after R4 does not.
        Assert.Matches($@"^R4[(（]{r4Before}/{r4Limit}[)）]$", game.Text("UnionNormalGrade Panel/deputyLeaderLbl"));
        game.Tap("UnionNormalGrade Panel/deputyLeaderBtn").See("The rank has been changed.");
        Assert.Equal(r4Before + 1, UnionMemberDataCenter.Instance.R4Num);
        game.ConfirmBox();
        // The window stays open after a change, so the same member goes from 103 up to 104 and
        // then down to 101 without being opened again.
        game.Tap("UnionNormalGrade Panel/memberBtn");
        game.ConfirmBox();
        // Both popups are closed from the front backwards, because the list behind them is
        // scrolled next.
        game.Tap("UnionNormalGrade Panel/Close").Tap("UnionMemberSet Panel/Close");

        Assert.Equal(101, game.RankOf(elder));
        game.ScrollToText(elder, "UnionMember Panel/scrollView");
        Assert.Equal(UIUtil.Format("({0})", "R1"), game.Text("postLbl", within: game.Row("Item", elder)));

        // The member moved above is at 101 by now, so this lookup of a 102 finds somebody else.
        var leaving = game.MemberOfRank(102);
        game.TapMember(leaving).Tap("UnionMemberSet Panel/kickedOutUnionBtn").See("The member has been expelled.");
        game.ConfirmBox();
        Assert.False(game.Has("UnionMemberSet Panel"));
        // RankOf finds no member of that name any more, and FirstOrDefault then gives 0.
        Assert.Equal(0, game.RankOf(leaving));
        Assert.DoesNotContain(leaving, game.Texts("UnionMember Panel"));
    }

    /// <summary>
    /// The member's profile opens that lord; the mail opens the writer to the member, and the information window's mail
    /// writes to the leader.
    /// </summary>
    [Fact]
    public void The_profile_opens_the_member_and_the_mails_go_to_the_right_lord()
    {
        // The player joins rather than leads because MemberOfRank passes over the player, and the
        // leader's name is needed here.
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var leader = game.MemberOfRank(105);
        game.OpenMembers().TapMember(leader);

        game.Tap("UnionMemberSet Panel/playerMsgBtn").WaitFor("OtherLordDetail Panel").See(leader);
        game.Tap("OtherLordDetail Panel/BackButton");
        game.Tap("UnionMemberSet Panel/sendMailBtn").WaitFor("MailWrite Panel");
        Assert.Equal(leader, game.Text("MailWrite Panel/receiverInput/Label"));
        // Going back from the mail uncovers the member's actions, which a tap on the backdrop
        // closes. Only then can the list and the hub be left.
        game.Tap("MailWrite Panel/BackButton").Dismiss().Tap("UnionMember Panel/Top/BackButton");
        game.Tap("bgTex/Top/CloseButton");

        // The information window is opened by notification with the alliance's id, and its mail
        // button has to find the leader without a member being chosen first.
        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_INFORMATION, UserDataMgr.Instance.UnionID);
        game.Rest().WaitFor("UnionInformation Panel").Tap("privateChatBtn").WaitFor("MailWrite Panel");
        Assert.Equal(leader, game.Text("MailWrite Panel/receiverInput/Label"));
    }

    [Fact]
    public void A_leader_appoints_a_free_R4_to_a_vacant_office_and_dismisses_the_holder_again()
    {
        // Raising one 103 to 104 directly on the server gives an R4 without an office, the only
        // kind of member that the office window offers.
        using var game = Journey.InCity(player =>
            player.LeadsAlliance("IWF").Alliance()!.Members.First(member => member.Grade == 103).Grade = 104
        );
        // Single also checks the arrangement: it throws unless exactly one R4 is without an
        // office, so the other R4s must hold one.
        var free = game.OnServer(player =>
            player
                .Alliance()!
                .Members.Where(member => member.Grade == 104 && member.Office == 0)
                .Select(member => player.Realm.Player(member.PlayerId).Get<Lord>().Name)
                .Single()
        );
        game.OpenMembers().Tap("UnionMember Panel/tutorBtn").Picture("appointing");

        // Nobody is selected yet, so there is nobody to appoint and the button stays dead until a
        // row is chosen.
        Assert.False(game.CanTap("UnionSpecialGrade Panel/affirmBtn"));
        Assert.Equal(
            [free],
            game.FindAll("UnionSpecialGrade Panel/Item").Select(row => game.Text("nameLbl", within: row))
        );
        game.Tap("selectBtn", within: game.Row("Item", free)).Tap("UnionSpecialGrade Panel/affirmBtn");
        game.See("The member has been appointed.").ConfirmBox();

        Assert.False(game.Has("UnionSpecialGrade Panel"));
        Assert.Equal(free, game.Text("UnionMember Panel/tutorNameLbl"));
        // Single carries the check, as it throws unless exactly one member holds office 203, the
        // one behind tutorBtn.
        Assert.Equal(
            203,
            game.OnServer(player => player.Alliance()!.Members.Single(member => member.Office == 203)).Office
        );

        // With a holder in the office the same button dismisses instead. The window stays open
        // afterwards and returns to appointing, again with nobody selected.
        game.Tap("UnionMember Panel/tutorBtn").See("Dismiss").Tap("UnionSpecialGrade Panel/affirmBtn");
        game.See("Appoint");
        Assert.False(game.CanTap("UnionSpecialGrade Panel/affirmBtn"));
        game.Tap("selectBtn", within: game.Row("Item", free));
        Assert.True(game.CanTap("UnionSpecialGrade Panel/affirmBtn"));
        // The row is tapped a second time and the window left by its back button, so no
        // appointment is sent and the office must still be vacant below.
        game.Tap("selectBtn", within: game.Row("Item", free)).Tap("UnionSpecialGrade Panel/BackButton");

        Assert.Equal(UIUtil.XLAT("NoSetUpPlayer"), game.Text("UnionMember Panel/tutorNameLbl"));
        Assert.DoesNotContain(game.OnServer(player => player.Alliance()!.Members), member => member.Office == 203);
    }

    /// <summary>A second tap before the answer, which a slow frame lets past the button's pause, would be refused.</summary>
    [Fact]
    public void An_office_taken_again_before_the_answer_is_taken_with_one_request()
    {
        // The holder is set up on the server before entry, so the window opens on Dismiss and the
        // only request under test is the dismissal.
        using var game = Journey.InCity(player =>
        {
            var member = player.LeadsAlliance("IWF").Alliance()!.Members.First(member => member.Grade == 103);
            (member.Grade, member.Office) = (104, 203);
        });
        game.OpenMembers().Tap("UnionMember Panel/tutorBtn").See("Dismiss");

        game.TapAgainAfterASlowFrame("UnionSpecialGrade Panel/affirmBtn");

        Assert.DoesNotContain(game.OnServer(player => player.Alliance()!.Members), member => member.Office == 203);
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Nobody_but_the_leader_opens_an_office_and_a_member_of_equal_rank_cannot_be_moved_or_expelled()
    {
        // The player is a 102 and so is the member tapped below. Equal rank is the edge of the
        // rule: it is not enough to move or expel, while mail stays open to anyone.
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF", grade: 102));
        game.OpenMembers();
        Assert.False(game.CanTap("UnionMember Panel/marsBtn"));

        game.TapMember(game.MemberOfRank(102));
        Assert.False(game.CanTap("UnionMemberSet Panel/normalPermissionBtn"));
        Assert.False(game.CanTap("UnionMemberSet Panel/kickedOutUnionBtn"));
        Assert.True(game.CanTap("UnionMemberSet Panel/sendMailBtn"));
        // The player's own row carries no button for member actions, so nobody can open those
        // actions on themselves.
        Assert.DoesNotContain(
            game.FindAll("UnionMember Panel/Item"),
            row =>
                game.Text("nameLbl", within: row) == UserDataMgr.Instance.UserName
                && game.Has("memberSetBtn", within: row)
        );
    }

    [Fact]
    public void A_member_list_asked_again_after_a_change_opens_no_members_window_that_was_closed_meanwhile()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenMembers();

        // Closed before the answer comes, as a Close tapped at once after the member actions closed.
        UnionMemberMediator.Instance.RefreshMembers();
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        game.Rest();

        Assert.False(game.Has("UnionMember Panel"));
        Assert.True(game.Has("MainUI Panel"));
        // Opening the list on purpose must still work after the late answer was kept from opening
        // it.
        game.OpenMembers();
    }

    [Fact]
    public void An_officer_moved_down_twice_is_asked_about_the_office_only_the_first_time()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        var officer = game.MemberOfRank(104);
        game.OpenMembers().TapMember(officer).Tap("UnionMemberSet Panel/normalPermissionBtn");

        // The officer starts at 104 with an office. Confirming the question gives up the office
        // and changes the rank in one go, so a second box reports the result.
        game.Tap("UnionNormalGrade Panel/elderBtn");
        game.See("This member holds an office. Dismiss the member from it and change the rank?").ConfirmBox();
        game.See("The rank has been changed.").ConfirmBox();
        // The office is already gone, so the result has to come straight after this tap; a
        // repeated question would fail the wait for the text.
        game.Tap("UnionNormalGrade Panel/eliteBtn").See("The rank has been changed.").ConfirmBox();

        Assert.Equal(102, game.RankOf(officer));
        Assert.Equal(
            0,
            game.OnServer(player =>
                player
                    .Alliance()!
                    .Members.Single(member => player.Realm.Player(member.PlayerId).Get<Lord>().Name == officer)
                    .Office
            )
        );
    }
}
