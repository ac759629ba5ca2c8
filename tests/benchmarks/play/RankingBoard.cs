/*
 * Times how long the ranking window takes to show a hundred lords. Measure waits for the warm-up,
 * enters the city and fills the shared RankDataCenter once, then hands Open to Openings.Measure,
 * whose two results become the figures. Open itself supplies no data, so it relies on the board
 * and the rank state being set before it runs.
 */
using Vornal.Journeys;
using Vornal.PB.Proto;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>A lords' board of a hundred places: its first opening and later ones.</summary>
sealed class RankingBoard : IBenchmark
{
    const int Places = 100;

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity();
        var board = new RankChartLordResp { self_rank = 42 };
        // Rankings count from 0 to 99 while the values fall in steps of 7,000, from 900,000 to
        // 207,000, so both give the same order.
        for (var place = 0; place < Places; place++)
            board.rank_lst.Add(
                new LordRankPack
                {
                    ranking = place,
                    id = 1000 + place,
                    player_name = $"Lord {place}",
                    union_abbr = "IWF",
                    icon_id = 1 + place % 8,
                    val = 900_000 - place * 7_000,
                }
            );
        RankDataCenter.Instance.AdaptLordRank(board);
        RankDataCenter.Instance.rankState = RankState.Lord;
        var (first, later) = Openings.Measure<RankDetailWindow>(game, "RankDetail Panel", () => Open());

        yield return new Figure("Ranking board of 100, first opening", first, 100, "ms");
        yield return new Figure("Ranking board of 100, later openings", later, 16, "ms");
    }

    /// <summary>The notification, through the frame in which the rows first show.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(RankNotifypublic.SHOW_RANK_DETAIL_WIN);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });
}
