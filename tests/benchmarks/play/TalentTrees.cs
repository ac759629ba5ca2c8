/*
 * Times the lord's talent window from its notification to its first drawn frame. Measure waits for
 * the warm-up, enters the city and calls InitTalentData before any opening, because Groups takes
 * its rows from the dictionaries of LordTalentDataCenter. Open then stands in for the server: it
 * shows the window, stores the groups, announces the update, and steps and draws one frame.
 */
using Vornal.Journeys;
using Vornal.PB.Proto;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The talent trees of a group with every talent listed: their first opening and later ones.</summary>
sealed class TalentTrees : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity();
        LordTalentDataCenter.Instance.InitTalentData();
        var (first, later) = Openings.Measure<LordTalentWindow>(game, "LordTalent Panel", () => Open());

        yield return new Figure("Talent trees, first opening", first, 100, "ms");
        yield return new Figure("Talent trees, later openings", later, 16, "ms");
    }

    /// <summary>The list's answer, through the frame in which the trees first show.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LORD_TALENT_WINDOW);
            LordTalentDataCenter.Instance.activeGroupID = 1;
            // Groups runs anew inside the timed action, so building the answer counts towards each
            // opening's time.
            LordTalentDataCenter.Instance.UpdateTalentListData(Groups());
            AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_LORD_TALENT_SERVER_DATA);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    /// <summary>Every talent open in each group, half of them studied to their last level.</summary>
    static List<TalentGroupInfo> Groups()
    {
        var groups = new List<TalentGroupInfo>();
        for (var id = 1; id <= 3; id++)
        {
            var group = new TalentGroupInfo
            {
                group_id = id,
                is_open = true,
                remain_tech_point = 20,
            };
            var store = LordTalentDataCenter.Instance;
            // Each group lists the fight, growth and assist talents together, whatever its id.
            // Even IDs get their row's MaxLv and odd ones 0: with a MaxLv of 10, ID 4 is at level
            // 10 and ID 5 at level 0.
            foreach (
                var row in store
                    .fightTalentDataDic.Values.Concat(store.growthTalentDataDic.Values)
                    .Concat(store.assistTalentDataDic.Values)
            )
                group.active_tech_list.Add(
                    new TalentTechInfo
                    {
                        tech_id = row.ID,
                        is_unlock = true,
                        level = row.ID % 2 == 0 ? row.MaxLv : 0,
                    }
                );
            groups.Add(group);
        }
        return groups;
    }
}
