using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>A new player's first day, and the next morning.</summary>
sealed class FirstDayMemory() : ResidentAfterPlay("Resident after the first day", 450), IDisposable
{
    readonly TranslationStandIn translator = TranslationStandIn.Start();

    protected override Journey Play() => FirstDay.Play(translator);

    public void Dispose() => translator.Dispose();
}
