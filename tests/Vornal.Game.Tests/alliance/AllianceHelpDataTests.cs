using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public class AllianceHelpDataTests : RunningGame
{
    const int Self = 7;

    /// <summary>
    /// The player's own request is filed apart, a pack that comes twice replaces the first, rows count the own requests
    /// first and equal times keep their order; a confirmed help-all empties the others' requests at once, and the
    /// embassy's word goes only with the server's removals. The alliance button's badge counts the others' requests.
    /// </summary>
    [Fact]
    public void The_pushes_file_the_requests_and_only_the_removals_end_the_members_asking()
    {
        UserDataMgr.Instance.UserID = Self;
        var proxy = new UnionProxy();
        var help = UnionHelpDataMgr.Instance;
        proxy.HandUpdateMemberHelpPush(
            new UpdateMemberHelpPush
            {
                member_help_lst = { Pack(Self, 1, 5), Pack(2, 3, 10), Pack(4, 3, 10), Pack(5, 1, 10), Pack(2, 3, 20) },
            }
        );

        Assert.Equal([1], help.MyHelpInfoDic.Keys);
        Assert.Equal(3, help.helpInfoDic.Count);
        Assert.Equal(3, UnionHelper.Instance.helpNum);
        Assert.Equal([3], help.UnionHelpMemberDic[2]);
        help.SortUnionHelpDic();
        Assert.Equal(Self, help.GetMyHelpInfo(1)!.user_id);
        Assert.Equal([2, 4, 5], Enumerable.Range(2, 3).Select(row => help.GetHelpInfo(row)!.user_id));
        Assert.Null(help.GetHelpInfo(5));

        proxy.HandHelpAllMemberResp(new HelpAllMemberResp());
        Assert.Empty(help.helpInfoDic);
        Assert.Equal(0, UnionHelper.Instance.helpNum);
        Assert.True(help.CheckValidHelpMemberData());
        foreach (var (user, build) in new[] { (2, 3), (4, 3), (5, 1) })
            proxy.HandRemoveMemberHelpPush(new RemoveMemberHelpPush { user_id = user, build_id = build });
        Assert.False(help.CheckValidHelpMemberData());
        Assert.Single(help.MyHelpInfoDic);
    }

    /// <summary>
    /// Pushes past the bound let the oldest requests go, by their time and not by when they came, with the buildings
    /// that they kept waiting: the others' and the player's own alike.
    /// </summary>
    [Fact]
    public void Requests_past_the_bound_let_the_oldest_go()
    {
        UserDataMgr.Instance.UserID = Self;
        var proxy = new UnionProxy();
        var help = UnionHelpDataMgr.Instance;
        const int Most = UnionHelpDataMgr.MostRequests;
        proxy.HandUpdateMemberHelpPush(new() { member_help_lst = { Pack(Self + 1, 1, 500), Pack(Self, 1, 500) } });
        foreach (var n in Enumerable.Range(2, Most + 1))
            proxy.HandUpdateMemberHelpPush(
                new() { member_help_lst = { Pack(Self + n, 1, 1000 + n), Pack(Self, n, 1000 + n) } }
            );

        Assert.Equal(
            (Most, Most, Most),
            (help.helpInfoDic.Count, help.MyHelpInfoDic.Count, UnionHelper.Instance.helpNum)
        );
        foreach (var gone in new[] { 1, 2 })
        {
            Assert.DoesNotContain(UnionHelpDataMgr.KeyOf(Self + gone, 1), help.helpInfoDic.Keys);
            Assert.False(help.UnionHelpMemberDic.ContainsKey(Self + gone));
            Assert.DoesNotContain(gone, help.MyHelpInfoDic.Keys);
        }
        Assert.Equal(Most, help.UnionHelpMemberDic[Self].Count);
        Assert.Equal(Most + 1, help.UnionHelpMemberDic.Count);
    }

    static UnionHelpPack Pack(int user, int build, int time) =>
        new()
        {
            user_id = user,
            build_id = build,
            player_name = "",
            proportion = new Proportion(),
            timestamp = time,
        };
}
