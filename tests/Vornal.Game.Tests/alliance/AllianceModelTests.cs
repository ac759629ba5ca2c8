/*
 * Checks what the client keeps of the player's alliance: the record, the rank titles, the member
 * roster and the rights, with the lookup of portraits besides. The state lives in singletons that
 * Data and Members reach, and a test fills it either by calling them directly or by handing a
 * message to a UnionProxy handler. The builders at the end make those messages with fixed values,
 * such as the scores 40 and 900, which the assertions rely on. Order matters within a test, since
 * later steps read what earlier ones left in the singletons.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class AllianceModelTests : RunningGame
{
    static UnionDataMgr Data => UnionDataMgr.Instance;
    static UnionMemberDataCenter Members => UnionMemberDataCenter.Instance;

    /// <summary>
    /// A record can outlast the membership it describes, so HeldInfo compares its id with the
    /// player's UnionID. Record 7 is hidden from a player in alliance 9, and from one in none,
    /// whose id is 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7, true)]
    [InlineData(7, 9, false)]
    [InlineData(7, 0, false)]
    public void The_record_held_counts_only_while_it_is_of_the_alliance_the_player_is_in(
        int held,
        int current,
        bool shown
    )
    {
        Data.UpdateUnionInfo(Record(held));
        UserDataMgr.Instance.UnionID = current;

        Assert.Equal(shown, Data.HeldInfo != null);
    }

    [Fact]
    public void The_tag_before_the_lords_name_is_the_own_alliances_and_goes_when_the_alliance_changes_or_is_left()
    {
        var user = UserDataMgr.Instance;
        user.UpdateUnionID(7);
        // The record of alliance 9 comes while the player is in 7, so its tag must not be taken
        // up.
        Data.UpdateUnionInfo(Record(9, "OTH"));
        Assert.Equal("", user.UnionShortName);

        Data.UpdateUnionInfo(Record(7, "IWF"));
        Assert.Equal("IWF", user.UnionShortName);

        // Changing the id does not drop the record of 7: the tag is blank under 9, and returns
        // under 7 without another record being sent.
        user.UpdateUnionID(9);
        Assert.Equal("", user.UnionShortName);
        user.UpdateUnionID(7);
        Assert.Equal("IWF", user.UnionShortName);

        Data.ClearData();
        Assert.Equal("", user.UnionShortName);
    }

    /// <summary>The rankings write a flag's number as it comes; its sprite has two digits, whatever the number.</summary>
    [Theory]
    [InlineData("3", "TY_QiZhi03")]
    [InlineData("03", "TY_QiZhi03")]
    [InlineData("12", "TY_QiZhi12")]
    public void A_flags_sprite_has_two_digits(string flag, string sprite) =>
        Assert.Equal(sprite, Data.GetFlagName(flag));

    [Fact]
    public void Leaving_forgets_the_record_and_the_titles_but_keeps_the_scores()
    {
        Data.UpdateUnionInfo(Record(7));
        new UnionProxy().HandUnionNormalGradePush(Titles((103, "Elite")));
        Data.AddUnionGradeNum(104, 3);
        // The second count for a rank replaces the first, so rank 104 reads 5 and not 8.
        Data.AddUnionGradeNum(104, 5);
        Assert.Equal(5, Data.UnionGradeNum[104]);

        Data.ClearData();

        Assert.Null(Data.BasicData.info);
        Assert.Empty(Data.UnionNormalGradeCall);
        Assert.Empty(Data.UnionGradeNum);
        // The scores came with the record, but BasicData holds them apart from info, so they are
        // still there once info is null.
        Assert.Equal((40, 900), (Data.BasicData.PlayerScore, Data.BasicData.UnionScore));
    }

    [Fact]
    public void A_rank_without_a_title_reads_as_its_own_name_before_any_titles_came_and_after_an_empty_one()
    {
        Assert.Equal("R4", Data.GetNormalGradeCall(104));

        // An empty title for 103 is stored as R3, but one for 200 stays empty, so the fallback
        // covers the numbered ranks and not that one. Rank 105 is not in the push and gets its R5
        // only when it is read.
        new UnionProxy().HandUnionNormalGradePush(Titles((103, ""), (104, "Elite"), (200, "")));

        Assert.Equal("R3", Data.UnionNormalGradeCall[103]);
        Assert.Equal("Elite", Data.GetNormalGradeCall(104));
        Assert.Equal("", Data.UnionNormalGradeCall[200]);
        Assert.Equal("R5", Data.GetNormalGradeCall(105));
    }

    /// <summary>
    /// The number is padded to two digits, so 5 gives 05 and 15 stays as it is. An empty flag
    /// counts as 1 and still yields a sprite name.
    /// </summary>
    [Theory]
    [InlineData("5", "TY_QiZhi05")]
    [InlineData("15", "TY_QiZhi15")]
    [InlineData("", "TY_QiZhi01")]
    public void A_flag_is_drawn_from_its_number_and_a_record_without_one_shows_the_first(string flag, string sprite) =>
        Assert.Equal(sprite, Data.FlagOf(new UnionInfo { flag = flag }));

    [Fact]
    public void Without_a_push_the_player_holds_no_rank_and_no_right()
    {
        // Asking before the push must answer no and write to the log, not throw on the missing
        // message.
        Assert.False(Members.CheckPerms(113));
        Assert.Contains("UnionMemberDataCenter m_myMemberMsg is null", Log);
        Assert.Equal(0, Members.MyNormalGrade);
        Assert.Empty(Members.MyPermissions);

        var push = new PermissionPush { normal_grade = 104, special_grade = 0 };
        push.permission.AddRange([113, 105]);
        new UnionProxy().HandUnionMyMessageChangePush(push);
        // ClearData leaves the rights in place: the checks below still see 113 and 105, in the
        // order in which the push listed them.
        Members.ClearData();

        Assert.True(Members.CheckPerms(105));
        Assert.False(Members.CheckPerms(119));
        Assert.Equal([113, 105], Members.MyPermissions);
    }

    [Fact]
    public void Storing_a_member_again_replaces_it_in_the_roster_the_r4_list_and_its_office()
    {
        Members.AddDictionary(1, Member(1, grade: 104, office: 202));
        Members.AddDictionary(2, Member(2, grade: 103));
        Members.AddDictionary(1, Member(1, grade: 104, office: 202, power: 70));
        // Members 1 and 3 both claim office 202. An office has one holder, and the last one stored
        // takes it.
        Members.AddDictionary(3, Member(3, grade: 104, office: 202));

        // Positions count from 1. Storing member 1 again removed the old entry and put the new one
        // behind member 2, which is why the order is 2, 1, 3.
        Assert.Equal([2, 1, 3], Enumerable.Range(1, 3).Select(index => Members.GetMemberData(index)!.id));
        Assert.Equal([1, 3], Members.R4Dic.Keys);
        Assert.Equal(70, Members.R4Dic[1].power);
        Assert.Equal(3, Members.specialGradeDic[202].id);

        // Falling from 104 to 103 must take the member out of the R4 list, while the roster still
        // counts three because the entry is replaced.
        Members.AddDictionary(1, Member(1, grade: 103));

        Assert.Equal([3], Members.R4Dic.Keys);
        Assert.Equal(3, Members.DicCount());
    }

    [Theory]
    [InlineData(1, new[] { 2, 1, 3 })]
    [InlineData(2, new[] { 1, 3, 2 })]
    public void The_roster_sorts_by_rank_or_by_who_is_online_and_ties_keep_their_order(int order, int[] expected)
    {
        // Members 1 and 3 are equal in rank, power and presence, so they show whether ties keep
        // the order of storing. Member 2 has the highest rank but is offline, so order 1 puts it
        // first and order 2 last.
        Members.AddDictionary(1, Member(1, grade: 101, power: 10, online: true));
        Members.AddDictionary(2, Member(2, grade: 105, power: 100));
        Members.AddDictionary(3, Member(3, grade: 101, power: 10, online: true));

        Members.PositionSort(order);

        Assert.Equal(expected, Enumerable.Range(1, 3).Select(index => Members.GetMemberData(index)!.id));
        // A position past the end gives null and a log line, so callers have to expect null.
        Assert.Null(Members.GetMemberData(4));
        Assert.Contains("UnionMemberDataCenter  GetMemberData  Error!", Log);
    }

    [Fact]
    public void The_level_list_brings_the_recommendation_for_every_member()
    {
        new UnionProxy().HandleUnionTechLevelInfoResp(
            new UnionTechLevelInfoResp
            {
                recommend_id = 104,
                self_score = 12,
                donate_end_time = 50,
            }
        );

        // The one answer feeds two places: the recommendation and the end time go to TechDataMgr,
        // and self_score goes to the same PlayerScore that an alliance record fills.
        Assert.Equal(104, Data.TechDataMgr.RecommendTechId);
        Assert.Equal(12, Data.BasicData.PlayerScore);
        Assert.Equal(50, Data.TechDataMgr.DonateEndTime);
    }

    [Fact]
    public void A_portrait_that_the_tables_lack_is_drawn_as_the_default_one()
    {
        TableRig.Add<PlayerImageTable>(
            new PlayerImageData
            {
                playerImagePB =
                {
                    new PlayerImagePB { ID = 3, Icon = "lingzhu03" },
                },
            }
        );

        Assert.Equal("lingzhu03", MailMgr.GetHeroIcon(3));
        // No row is added for id 9, so the lookup falls back to a fixed icon name instead of
        // failing.
        Assert.Equal("lingzhu02", MailMgr.GetHeroIcon(9));
    }

    static UnionInfo Record(int id, string tag = "") =>
        new()
        {
            id = id,
            name = "Iron Wolves",
            short_name = tag,
            self_score = 40,
            union_score = 900,
        };

    static UnionNormalGradePush Titles(params (int Grade, string Title)[] titles)
    {
        var push = new UnionNormalGradePush();
        push.kvstring_lst.AddRange(titles.Select(title => new AttrKVString { id = title.Grade, str = title.Title }));
        return push;
    }

    /// <summary>
    /// The defaults describe an offline member without an office, so a test names only what it is
    /// about.
    /// </summary>
    static UnionMemberInfo Member(int id, int grade, int office = 0, int power = 1, bool online = false) =>
        new()
        {
            id = id,
            name = $"Lord {id}",
            normal_grade = grade,
            special_grade = office,
            power = power,
            login_state = online,
        };
}
