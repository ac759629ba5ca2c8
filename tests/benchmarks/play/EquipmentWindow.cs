using Vornal.Journeys;
using Vornal.LocalServer;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>A slot of the equipment window with a piece worn and every piece of its part held: its first opening and later ones.</summary>
sealed class EquipmentWindow : IBenchmark
{
    const int Helms = (int)EquipPartID.TouKui;

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity(player =>
            player
                .AtLordLevel(50)
                .WearsPiece(1106101)
                .OwnsPieces([.. Enumerable.Range(1106101, 10), .. Enumerable.Range(1106101, 10)])
        );
        game.WaitUntil(() => EquipDataMgr.Instance.GetEquipsByType(Helms).Count == 20);
        var (first, later) = Openings.Measure<EquipWindow>(game, "EquipWindow Panel", () => Open());

        yield return new Figure("Equipment window, first opening", first, 100, "ms");
        yield return new Figure("Equipment window, later openings", later, 16, "ms");
    }

    /// <summary>The slot's tap, through the frame in which the cards first show.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(EquipNotifyPublic.OPEN_EQUIP_WINDOW, Helms);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });
}
