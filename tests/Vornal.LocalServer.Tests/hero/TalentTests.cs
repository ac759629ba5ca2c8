/*
 * Checks a lord's talents and active skills through the messages a client exchanges with a running
 * test server: points, parents, resets, groups, cool-downs and the attributes that talents give. A
 * test starts with server.Play, whose callback sets the lord's level, talents and goods, then
 * sends requests with Ask or expects a given error from AssertRefused. Where no message shows the
 * result, server.Host.Arrange reads or alters the player on the server's side. Skill times are
 * compared to the second against server.Clock, which the tests move by hand. Steps within a test
 * build on each other, since gold, points and time carry over.
 */
namespace Vornal.LocalServer.Tests;

public sealed class TalentTests : IDisposable
{
    /// <summary>
    /// The leading digit follows the three root talents 101, 201 and 301. IronSkin is a child of
    /// SharpBlades, which makes the two a pair for testing the lock. HarvestCall and SecondWind
    /// serve both as talent ids for Studied and as skill_id in the skill requests.
    /// </summary>
    const int SharpBlades = 101;
    const int IronSkin = 102;
    const int HarvestCall = 205;
    const int SecondWind = 303;

    /// <summary>
    /// xUnit creates the class anew for each test, so points, gold and clock of one test do not
    /// reach another.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Single throws on a missing or doubled group, so the lookup is itself a check that the id
    /// occurs exactly once in the reply.
    /// </summary>
    static TalentGroupInfo Group(TalentListResp list, int id) => list.tree_list.Single(group => group.group_id == id);

    [Fact]
    public void The_list_names_every_talent_open_to_a_group_at_level_zero_too_and_its_children_once_their_fathers_have_grown()
    {
        // Lord level 12 yields 13 points. Going from level 0 to 3 costs one point a level, which
        // leaves the 10 expected below.
        var client = server.Play(player => player.AtLordLevel(12));

        var list = client.Ask<TalentListResp>(new TalentListReq());
        Assert.Equal(1, list.active_group_id);
        Assert.Equal([1, 2, 3], list.tree_list.Select(group => group.group_id));
        var first = Group(list, 1);
        Assert.Equal((true, 13), (first.is_open, first.remain_tech_point));
        Assert.Equal([101, 201, 301], first.active_tech_list.Select(tech => tech.tech_id));
        Assert.All(first.active_tech_list, tech => Assert.Equal(0, tech.level));
        Assert.False(Group(list, 2).is_open);

        var studied = client.Ask<TalentStudyResp>(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = SharpBlades,
                level = 3,
            }
        );
        Assert.Equal((3, 10), (studied.level, studied.remain_tech_point));

        var after = Group(client.Ask<TalentListResp>(new TalentListReq()), 1);
        // With SharpBlades at 3 its children 102 and 103 join the list, still at their place in id
        // order; 201 and 301 have not grown and bring no children.
        Assert.Equal([101, 102, 103, 201, 301], after.active_tech_list.Select(tech => tech.tech_id));
        Assert.Equal(3, after.active_tech_list[0].level);
        // Points are counted for each group by itself: the 3 spent in group 1 leave group 2 at its
        // full 13, although that group is still closed.
        Assert.Equal(13, Group(client.Ask<TalentListResp>(new TalentListReq()), 2).remain_tech_point);
    }

    [Fact]
    public void A_study_is_refused_beyond_the_points_the_maximum_the_fathers_or_a_closed_group()
    {
        // Level 3 gives just 2 points, so a study to level 3 falls one point short while one to
        // level 2 uses them up.
        var client = server.Play(player => player.AtLordLevel(3));
        Assert.Equal(2, Group(client.Ask<TalentListResp>(new TalentListReq()), 1).remain_tech_point);

        client.AssertRefused(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = SharpBlades,
                level = 3,
            },
            TalentError.PointsShort
        );
        // Level 6 is both above the maximum and beyond the 2 points. The expected LevelInvalid
        // fixes the order: the level is checked before the points.
        client.AssertRefused(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = SharpBlades,
                level = 6,
            },
            TalentError.LevelInvalid
        );
        // One level would be affordable here, so the refusal can come only from the parent,
        // SharpBlades, which is still at 0.
        client.AssertRefused(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = IronSkin,
                level = 1,
            },
            TalentError.TalentLocked
        );
        client.AssertRefused(
            new TalentStudyReq
            {
                group_id = 2,
                tech_id = SharpBlades,
                level = 1,
            },
            TalentError.GroupLocked
        );
        client.Ask<TalentStudyResp>(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = SharpBlades,
                level = 2,
            }
        );
        // The level in a request is the level to reach, not a number of levels to add. Asking for
        // 2 when the talent stands at 2 is therefore invalid, and that is reported even though no
        // point is left.
        client.AssertRefused(
            new TalentStudyReq
            {
                group_id = 1,
                tech_id = SharpBlades,
                level = 2,
            },
            TalentError.LevelInvalid
        );
    }

    [Fact]
    public void A_reset_takes_the_item_else_its_price_and_gives_every_point_back()
    {
        // One reset item and 300 gold pay for exactly two resets, so the third has nothing left to
        // be paid with.
        var client = server.Play(player =>
            player.AtLordLevel(12).Studied(SharpBlades, 5).Own(1103043, 1).Own(ItemBaseType.Gold, 300)
        );

        client.Ask<TalentResetResp>(new TalentResetReq { group_id = 1 });
        Assert.Equal(0, server.Host.Arrange(client.PlayerId, player => player.Owned(1103043)));
        Assert.Equal(13, Group(client.Ask<TalentListResp>(new TalentListReq()), 1).remain_tech_point);

        // The talent has to be studied again before each further reset, because a group with
        // nothing studied is refused for that reason before the price matters.
        server.Host.Arrange(client.PlayerId, player => player.Studied(SharpBlades, 5));
        client.Ask<TalentResetResp>(new TalentResetReq { group_id = 1 });
        // The second reset finds no item and takes the whole 300 gold. That the gold was still
        // there shows that the first reset took the item alone.
        Assert.Equal(0, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Gold)));
        server.Host.Arrange(client.PlayerId, player => player.Studied(SharpBlades, 5));
        client.AssertRefused(new TalentResetReq { group_id = 1 }, ErrorCode.NotEnoughGold);
    }

    [Fact]
    public void A_group_with_nothing_studied_is_not_reset_and_costs_nothing()
    {
        var client = server.Play(player => player.AtLordLevel(12).Own(1103043, 1).Own(ItemBaseType.Gold, 300));

        // Both means of payment are at hand, so the refusal is due to the empty group, and the
        // counts below show that it comes before anything is taken.
        client.AssertRefused(new TalentResetReq { group_id = 1 }, TalentError.NothingToReset);
        Assert.Equal(1, server.Host.Arrange(client.PlayerId, player => player.Owned(1103043)));
        Assert.Equal(300, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Gold)));
    }

    [Fact]
    public void A_group_opens_for_its_lord_level_and_gold_and_is_put_in_effect_for_the_activation_price()
    {
        // The 600 gold covers the opening of group 2 and its activation together, down to the 0
        // checked at the end. Level 9 is one short of the level that group 2 asks for.
        var client = server.Play(player => player.AtLordLevel(9).Own(ItemBaseType.Gold, 600));
        client.AssertRefused(new TalentUnlockGroupReq { group_id = 2 }, TalentError.LordLevelShort);
        server.Host.Arrange(client.PlayerId, player => player.AtLordLevel(10));

        client.Ask<TalentUnlockGroupResp>(new TalentUnlockGroupReq { group_id = 2 });
        // Level 10 opens group 2 but not group 3, so the required level differs between groups.
        client.AssertRefused(new TalentUnlockGroupReq { group_id = 3 }, TalentError.LordLevelShort);
        client.Ask<TalentActivateResp>(new TalentActivateReq { group_id = 2 });

        var list = client.Ask<TalentListResp>(new TalentListReq());
        Assert.Equal(2, list.active_group_id);
        Assert.True(Group(list, 2).is_open);
        Assert.Equal(0, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Gold)));
        // No gold is left at this point, yet the answer is AlreadyActive: the group in effect is
        // recognised before the price is looked at.
        client.AssertRefused(new TalentActivateReq { group_id = 2 }, TalentError.AlreadyActive);
    }

    [Fact]
    public void The_harvest_runs_then_cools_down_with_a_push_of_its_cool_down_that_outlasts_a_restart()
    {
        var client = server.Play(player => player.AtLordLevel(12).Studied(HarvestCall, 1));
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(
            [HarvestCall],
            client.Ask<EnableActiveSkillLstResp>(new EnableActiveSkillLstReq()).enabled_skill_lst
        );

        var used = client.Ask<UserActiveSkillResp>(new UserActiveSkillReq { skill_id = HarvestCall });
        // State 1 means that the skill is running: it starts at the current game time and lasts 60
        // seconds.
        Assert.Equal((1, server.Now, 60), (used.skill_state, used.start_time, used.total_time));
        Assert.NotNull(used.resource_lst);
        Assert.Contains(used.resource_lst.items, item => item.item_id == (int)ItemBaseType.Food && item.count > 0);
        var running = client.Ask<EnableActiveSkillLstResp>(new EnableActiveSkillLstReq());
        Assert.Equal(HarvestCall, Assert.Single(running.engaged_skill_lst).skill_id);
        client.AssertRefused(new UserActiveSkillReq { skill_id = HarvestCall }, TalentError.SkillNotReady);
        // The start is kept before the clock moves, since the end of the run and the start of the
        // cool-down are both reckoned from it.
        var start = server.Now;
        // Clears the pushes received so far, so that Single below meets the one that ends the run.
        client.Take();

        // One second past the end of the run. The cool-down must still begin at start + 60, the
        // moment the run ended, and not at start + 61, when the clock stopped.
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        var finished = client.Take().OfType<SkillFinishPush>().Single().skill_info;
        Assert.Equal((HarvestCall, start + 60, 14400), (finished.skill_id, finished.start_time, finished.total_time));

        // The 600 seconds pass while the server is down and count towards the cool-down, whose
        // start and length must come back unchanged. At start + 661 it still has 13,799 seconds to
        // go.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(600)));
        var back = server.Open();
        back.Connect(back.LogIn(TestServer.Account, TestServer.Password));
        back.Enter();
        var cooling = Assert.Single(
            back.Ask<EnableActiveSkillLstResp>(new EnableActiveSkillLstReq()).cooling_skill_lst
        );
        Assert.Equal((start + 60, 14400), (cooling.start_time, cooling.total_time));
        back.AssertRefused(new UserActiveSkillReq { skill_id = HarvestCall }, TalentError.SkillNotReady);

        // This brings the clock to start + 15,061, past the end of the cool-down at start +
        // 14,460.
        server.Clock.Advance(TimeSpan.FromSeconds(14400));
        Assert.Equal(1, back.Ask<UserActiveSkillResp>(new UserActiveSkillReq { skill_id = HarvestCall }).skill_state);
    }

    [Fact]
    public void The_second_wind_gives_stamina_at_once_and_cools_down_but_not_at_full_stamina_nor_unstudied()
    {
        var client = server.Play(player =>
            player.AtLordLevel(12).Studied(SecondWind, 1).Own(ItemBaseType.LordPhysical, 50)
        );
        // HarvestCall was not studied, which gives SkillLocked, unlike SkillNotReady for a studied
        // skill that is running or cooling down.
        client.AssertRefused(new UserActiveSkillReq { skill_id = HarvestCall }, TalentError.SkillLocked);

        var used = client.Ask<UserActiveSkillResp>(new UserActiveSkillReq { skill_id = SecondWind });

        // State 2 at once means that the skill goes straight into its cool-down of 28,800 seconds
        // without a running phase. Its gain is the stamina, 50 to 70, and no resource list is
        // sent.
        Assert.Equal((2, 28800), (used.skill_state, used.total_time));
        Assert.Null(used.resource_lst);
        Assert.Equal(70, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.LordPhysical)));
        // Lets the whole cool-down pass first, so that the refusal below is about the full
        // stamina.
        server.Clock.Advance(TimeSpan.FromSeconds(28800));
        server.Host.Arrange(client.PlayerId, player => player.Own(ItemBaseType.LordPhysical, 100));
        client.AssertRefused(new UserActiveSkillReq { skill_id = SecondWind }, TalentError.StaminaFull);
    }

    [Fact]
    public void The_talents_of_the_group_in_effect_add_to_the_lords_attributes()
    {
        // Group 1 has 4 levels and group 2 has 2. At 150 a level that makes 600 or 300; a sum of
        // 900 would mean that both groups counted at once.
        var client = server.Play(player =>
            player.AtLordLevel(12).Studied(SharpBlades, 4).Studied(SharpBlades, 2, group: 2)
        );
        var attack = server.Host.Arrange(client.PlayerId, player => Attributes(player)["TroopAtkUp"]);
        Assert.Equal(600, attack);
        // Sets the active group directly, without opening or paying for it, so the test depends on
        // the attribute sum alone.
        server.Host.Arrange(client.PlayerId, player => player.Get<Talents>().ActiveGroup = 2);
        Assert.Equal(300, server.Host.Arrange(client.PlayerId, player => Attributes(player)["TroopAtkUp"]));
        client.Take();

        static AttributeSet Attributes(Player player) => player.Use<AttributeFeature>().Of(player);
    }
}
