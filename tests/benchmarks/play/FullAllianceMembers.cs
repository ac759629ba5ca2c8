using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.PB.Proto;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The members window of a full alliance: its first opening, a later one, and a change of its order.</summary>
sealed class FullAllianceMembers : IBenchmark
{
    const int Members = 100;

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        var list = FullList();
        var (first, later) = Openings.Measure<UnionMemberWindow>(game, "UnionMember Panel", () => Open(list));
        var window = game.Find("UnionMember Panel").Require<UnionMemberWindow>();
        // What a tap on the order's toggle does: the roster in the other order, and the rows in view filled again.
        var sorting = Median(
            Enumerable
                .Range(0, 21)
                .Select(turn =>
                    Time(() =>
                    {
                        UnionMemberDataCenter.Instance.PositionSort(turn % 2 + 1);
                        window.RefreshRows();
                    })
                )
        );

        yield return new Figure($"Members window of {Members}, first opening", first, 100, "ms");
        yield return new Figure($"Members window of {Members}, later openings", later, 16, "ms");
        yield return new Figure($"Members window of {Members}, a change of order", sorting, 2, "ms");
    }

    /// <summary>The list as the server sends it, through the frame in which the window first shows.</summary>
    static double Open(UnionMembersResp list) =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_MENMBER_WND, list);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    static UnionMembersResp FullList()
    {
        var list = new UnionMembersResp();
        for (var i = 0; i < Members; i++)
            list.normal_member.Add(
                new UnionMemberInfo
                {
                    id = i == 0 ? UserDataMgr.Instance.UserID : 100_000 + i,
                    name = $"Lord {i}",
                    login_state = i % 3 == 0,
                    logout_time = 1_700_000_000 - i * 600,
                    power = 1000 * (Members - i),
                    normal_grade = i == 0 ? 105 : 101 + i % 4,
                    special_grade = i is >= 1 and <= 4 ? 200 + i : 0,
                }
            );
        list.special_member.AddRange(list.normal_member.Where(member => member.special_grade != 0));
        return list;
    }
}
