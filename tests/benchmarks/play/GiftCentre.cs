using Vornal.Journeys;
using Vornal.LocalServer;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The gift centre with all four gifts listed: its first opening, later ones, and the new day while it is open.</summary>
sealed class GiftCentre : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity(player => player.GiftsToDraw(signedIn: 3, newcomerDrawn: 2));
        game.WaitUntil(() => GiftBagDataMgr.Instance.giftInfo.Count == 4);
        var (first, later) = Openings.Measure<GiftBagMainWindow>(game, "GiftBagMain Panel", () => Open());
        var newDay = Enumerable.Range(0, 9).Max(_ => NewDay());

        yield return new Figure("Gift centre, first opening", first, 100, "ms");
        yield return new Figure("Gift centre, later openings", later, 16, "ms");
        yield return new Figure("Gift centre, the frame of a new day", newDay, 16, "ms");
    }

    /// <summary>The notification, through the frame in which the cards first show.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    /// <summary>What the server's new day does in the client, through the frame that shows it.</summary>
    static double NewDay() =>
        Time(() =>
        {
            GiftBagDataMgr.Instance.UpdateData();
            AppFacade.Instance.SendNotification(GiftBagNotifyPublic.ZERO_UPDATE_GIFT);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });
}
