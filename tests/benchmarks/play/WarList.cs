/*
 * Times the alliance's war window from its notification to its first drawn frame. Measure starts a
 * player who belongs to an alliance, since List gives the player's UnionID to the attackers. Open
 * shows the window, passes MassProxy a response built here instead of one from the server, then
 * steps and draws a frame. Lord, Castle and Troop make the nested parts of each report.
 */
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Proto;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The war list with fifty rallies of the alliance: its first opening and later ones.</summary>
sealed class WarList : IBenchmark
{
    const int Rallies = 50;

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var (first, later) = Openings.Measure<MassWnd>(game, "Mass Panel", () => Open());

        yield return new Figure("War list of 50 rallies, first opening", first, 100, "ms");
        yield return new Figure("War list of 50 rallies, later openings", later, 16, "ms");
    }

    /// <summary>The list's answer, through the frame in which its rows first show.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMassWnd);
            MassProxy.Instance.HandleFightLstResp(List());
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    /// <summary>Rallies of members of the player's alliance against castles, each with two lords on either side.</summary>
    static UnionMemberFightingListResp List()
    {
        // Read again at each opening, so the rallies start at the server's time of that opening
        // instead of ageing from one opening to the next.
        var (union, now) = (UserDataMgr.Instance.UnionID, TimeDataMgr.Instance.ServerTime);
        var list = new UnionMemberFightingListResp();
        for (var i = 0; i < Rallies; i++)
        {
            // Each target stands 40 to the right of its attacker: rally 3 goes from x 103 to x
            // 143, both at y 200. The entity ids, 100 to 149 and 500 to 549, never meet.
            var report = new FightingReport
            {
                id = 1000 + i,
                action_type = (int)MarchActionType.LaunchRallyAttack,
                dest_owner = Lord(9000 + i, 0),
                progress = new Progress { begin_time = now, total_time = 300 + i },
                atk_entity = Castle(100 + i, i),
                def_entity = Castle(500 + i, i + 40),
                max_atk_player_num = 10,
                max_atk_soldier_num = 20_000,
                step = 0,
            };
            // Attackers have ids of their own, 301 and 302 in rally 3, while both defending troops
            // carry the id of the target's owner, 9003. Attackers' ids end at 4902, below the
            // first owner's 9000.
            for (var lord = 0; lord < 2; lord++)
            {
                report.atk_info.Add(Troop(Lord(100 * i + lord + 1, union)));
                report.def_info.Add(Troop(Lord(9000 + i, 0)));
            }
            list.reports.Add(report);
        }
        return list;
    }

    /// <summary>
    /// A union of 0 stands for no alliance and leaves the name empty. Icons stay within 1 to 8: id
    /// 301 gives 1 + 5 = 6.
    /// </summary>
    static BitPlayer Lord(int id, int union) =>
        new()
        {
            id = id,
            union_id = union,
            name = $"Lord {id}",
            union_name = union == 0 ? "" : "IWF",
            icon = 1 + id % 8,
        };

    static MapEntity Castle(int id, int x) =>
        new()
        {
            id = id,
            type = (int)MapEntityType.Castle,
            cfg_id = WorldRows.Castle(10),
            pos = new Position { x = 100 + x, y = 200 },
        };

    static TroopInfo Troop(BitPlayer lord)
    {
        var troop = new TroopInfo { pinfo = lord, arrive_time = 0 };
        troop.soldiers.Add(new SoldierInfo { cfg_id = 2010001, num = 500 });
        return troop;
    }
}
