using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>A new player's first hour.</summary>
sealed class FirstHourMemory() : ResidentAfterPlay("Resident after the first hour", 400)
{
    protected override Journey Play() => FirstHour.Play();
}
