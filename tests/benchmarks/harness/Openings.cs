using Vornal.Journeys;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>A window's first opening, and the middle of nine later ones, each after the window has been closed.</summary>
static class Openings
{
    public static (double First, double Later) Measure<TWindow>(Journey game, string panel, Func<double> open)
        where TWindow : UIBase
    {
        var first = open();
        var later = Median(
            Enumerable
                .Range(0, 9)
                .Select(_ =>
                {
                    UIMgr.Instance.PopUI(game.Find(panel).Require<TWindow>());
                    Runtime.Current.Step();
                    return open();
                })
        );
        return (first, later);
    }
}
