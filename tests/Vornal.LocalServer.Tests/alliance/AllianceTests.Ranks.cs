/*
 * Checks who may change grades, offices, rights and settings in an alliance, and that the accepted
 * changes outlast a server restart. Requests go in through the clients; the results are read from
 * the pushes that members receive and, after Restart, through a client newly obtained from Return.
 * Grades run from 101 to 105, the leader's, and an office such as 202 is held beside a grade.
 */
namespace Vornal.LocalServer.Tests;

// Ranks, offices and rights, the leader's handing over, and the alliance's settings.
public sealed partial class AllianceTests
{
    [Fact]
    public void Ranks_offices_and_rights_change_only_as_the_leaders_lists_allow_and_outlast_a_restart()
    {
        var leader = server.Play(player => player.Leads());
        var member = server.Play(account: "berrin");
        var alliance = Read(leader, player => player.Alliance()!.Id);
        // Makes the application wait, so that the leader's ExamineReq has an applicant to accept.
        leader.Ask<ConditionModifyResp>(new ConditionModifyReq { check_apply = true });
        member.Ask<ApplyResp>(new ApplyReq { union_id = alliance });
        leader.Ask<ExamineResp>(new ExamineReq { player_id = member.PlayerId, agree = true });

        member.AssertRefused(new UnionKickOutMemberReq { id = leader.PlayerId }, AllianceError.NotPermitted);
        // The member has only just joined and is not yet of grade 104, which the office requires;
        // the same request succeeds after the promotion below.
        leader.AssertRefused(
            new UnionAppointSpecialGradeReq { id = member.PlayerId, special_grade = 202 },
            AllianceError.NotR4
        );
        leader.Ask<ModifyPlayerNormalGradeResp>(
            new ModifyPlayerNormalGradeReq { player_id = member.PlayerId, normal_grade = 104 }
        );
        leader.Ask<UnionAppointSpecialGradeResp>(
            new UnionAppointSpecialGradeReq { id = member.PlayerId, special_grade = 202 }
        );
        // Grade 104 may not touch the leader, whose 105 is above it.
        member.AssertRefused(
            new ModifyPlayerNormalGradeReq { player_id = leader.PlayerId, normal_grade = 101 },
            AllianceError.NotBelowYou
        );

        var edit = new PermissionModifyReq();
        foreach (var grade in new[] { 101, 102, 103, 104 })
            edit.normal_permission.Add(new AttrKVLst { id = grade, valueLst = { 113 } });
        // Index 3 is grade 104, the last one added by the loop, so only that grade gets the right
        // to edit permissions.
        edit.normal_permission[3].valueLst.Add(AllianceFeature.EditPermissions);
        leader.Ask<PermissionModifyResp>(edit);

        var rights = member.Take().OfType<PermissionPush>().Last();
        Assert.Equal((104, 202), (rights.normal_grade, rights.special_grade));
        // Invite is not in the list just set for grade 104, so a member's rights hold more than
        // the grade's own list. The stored list read after the restart is without it.
        Assert.Equal([113, AllianceFeature.EditPermissions, AllianceFeature.Invite], rights.permission);

        server.Restart();
        // The restart calls for a new client; the account name leads back to the same player.
        member = server.Return("berrin");
        var listed = member.Ask<UnionMembersResp>(new UnionMembersReq());
        Assert.Equal(202, listed.special_member.Single().special_grade);
        Assert.Equal(
            [113, AllianceFeature.EditPermissions],
            member
                .Ask<PermissionDistributeResp>(new PermissionDistributeReq())
                .normal_permission.Single(each => each.id == 104)
                .valueLst
        );
    }

    [Fact]
    public void A_leader_hands_over_before_leaving_and_the_one_who_left_holds_nothing()
    {
        var leader = server.Play(player => player.JoinsAlliance("IWF"));
        var (alliance, heir) = Read(leader, player => (player.Alliance()!.Id, player.Alliance()!.Leader.PlayerId));
        Read(
            leader,
            player =>
            {
                var wolves = player.Realm.Get<Alliances>().ById[alliance];
                (wolves.Leader.Grade, wolves.MemberOf(player.Id)!.Grade) = (104, 105);
                // Read needs a result, and this one is not used.
                return 0;
            }
        );

        // Holding grade 105 is what bars the way out; once the heir has taken it, the same request
        // goes through.
        leader.AssertRefused(new QuitUnionReq(), AllianceError.LeaderMustHandOver);
        leader.Ask<UnionChangeLeaderResp>(new UnionChangeLeaderReq { id = heir });
        leader.Ask<QuitUnionResp>(new QuitUnionReq());

        // Taken once after both requests, so the last push of each type tells how things stand
        // after leaving: no alliance, no grade, no office and no rights.
        var pushes = leader.Take();
        Assert.Equal(0, pushes.OfType<PushShortInfo>().Last().info.union_id);
        Assert.Equal((0, 0, 0), Rights(pushes.OfType<PermissionPush>().Last()));
        var wolvesNow = Read(leader, player => player.Realm.Get<Alliances>().ById[alliance]);
        Assert.Equal(heir, wolvesNow.Leader.PlayerId);
        // The server appends notices, so the latest is at the end, whereas a client's history is
        // sent newest first.
        Assert.Equal(NoticeType.Left, (NoticeType)wolvesNow.Notices[^1].Type);

        static (int, int, int) Rights(PermissionPush push) =>
            (push.normal_grade, push.special_grade, push.permission.Count);
    }

    [Fact]
    public void Settings_are_echoed_and_reach_the_members_in_the_record_that_follows()
    {
        var client = server.Play(player => player.Own(ItemBaseType.Gold, 150).Leads());

        var echoed = client.Ask<UnionAttrModifyResp>(
            new UnionAttrModifyReq
            {
                pair = new UnionAttrKV { type = UnionAttrType.NAME, value = "Oak Guard" },
            }
        );
        client.Ask<UnionAttrModifyResp>(
            new UnionAttrModifyReq
            {
                pair = new UnionAttrKV { type = UnionAttrType.FLAG, value = "7" },
            }
        );
        // IWF is the tag of an alliance the world starts with, so it cannot be taken.
        client.AssertRefused(
            new UnionAttrModifyReq
            {
                pair = new UnionAttrKV { type = UnionAttrType.SHORTNAME, value = "IWF" },
            },
            AllianceError.ShortNameTaken
        );
        client.Ask<ModifyNormalGradeNameResp>(
            new ModifyNormalGradeNameReq
            {
                kvstring_lst =
                {
                    new AttrKVString { id = 103, str = "Elite" },
                },
            }
        );

        Assert.Equal((UnionAttrType.NAME, "Oak Guard"), (echoed.pair.type, echoed.pair.value));
        var pushes = client.Take();
        // Several changes can each bring a record; the last one must carry the name and the flag
        // together.
        var record = pushes.OfType<UnionInfoChangePush>().Last().info;
        // The flag was sent as "7" and is kept with two digits, the form the starting alliances'
        // flags have.
        Assert.Equal(("Oak Guard", "07"), (record.name, record.flag));
        Assert.Equal(
            "Elite",
            pushes.OfType<UnionNormalGradePush>().Last().kvstring_lst.Single(each => each.id == 103).str
        );
        // Of the 150 gold arranged at the start, 100 is gone after the changes.
        Assert.Equal(50, Read(client, player => player.Owned(ItemBaseType.Gold)));

        server.Restart();
        client = server.Return();
        var kept = client.Ask<MyUnionResp>(new MyUnionReq()).info;
        Assert.Equal(("Oak Guard", "07"), (kept.name, kept.flag));
        Assert.Equal("Elite", Read(client, player => player.Alliance()!.Titles[103]));
    }
}
