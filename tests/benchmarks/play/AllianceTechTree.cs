/*
 * Times how soon the alliance's technology window shows, as one first opening and the median of
 * nine later ones. Measure starts a journey whose player is in an alliance and passes Open to
 * Openings, which closes the window and steps a frame before each later call. Open asks no server:
 * it puts a reply made by Answer into the client's data managers, then runs one frame. These steps
 * share the game's singletons, so the journey has to stay undisposed until the last opening.
 */
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The alliance's tree of technologies with every node in a state of its own: its first opening and later ones.</summary>
sealed class AllianceTechTree : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // Waits for the warm-up to end, so that its work does not overlap the timed openings.
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var (first, later) = Openings.Measure<UnionTechTreeWindow>(game, "UnionTechTree Panel", () => Open());

        yield return new Figure("Alliance technology tree, first opening", first, 100, "ms");
        yield return new Figure("Alliance technology tree, later openings", later, 16, "ms");
    }

    /// <summary>The list's answer, through the frame in which the tree first shows.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND);
            // Made anew within the timed call, so each figure includes building the reply, and the
            // upgrade's begin_time is the server time of that opening.
            var answer = Answer();
            UnionDataMgr.Instance.BasicData.PlayerScore = answer.self_score;
            UnionDataMgr.Instance.TechDataMgr.UpdateAllTechData(answer.infos);
            UnionDataMgr.Instance.TechDataMgr.RecommendTechId = answer.recommend_id;
            UnionTechTreeMediator.Instance.RefreshView();
            Runtime.Current.Step();
            // The draw list is built and dropped; painting is not part of the time.
            Renderer.Current.Draw();
        });

    /// <summary>Each technology in one of the five states, one of them upgrading and one recommended.</summary>
    static UnionTechLevelInfoResp Answer()
    {
        var reply = new UnionTechLevelInfoResp { self_score = 12_345, recommend_id = 104 };
        var now = TimeDataMgr.Instance.ServerTime;
        var rows = TableDataMgr.GetTable<UnionTechTypeTable>().GetAllData();
        foreach (var (row, i) in rows.Select((row, i) => (row, i)))
        {
            // States go round by row position: row 7 gets state 2, as row 2 did, so beyond five
            // rows each state recurs, upgrading included.
            var state = (UnionTechState)(i % 5);
            var info = new UnionTechInfo
            {
                tech_id = row.TechID,
                cur_state = (int)state,
                cur_level = state == UnionTechState.FullLevel ? row.MaxLv : 2,
                cur_exp = 100,
            };
            if (state == UnionTechState.InUpgrade)
                info.progress = new Progress
                {
                    begin_time = now,
                    total_time = 3600,
                    pass_time = 0,
                };
            if (state == UnionTechState.Normal)
                info.donates.Add(
                    new DonateInfo
                    {
                        ItemID = 1100001,
                        Count = 1000,
                        Self_score = 10,
                        Union_score = 10,
                    }
                );
            reply.infos.Add(info);
        }
        return reply;
    }
}
