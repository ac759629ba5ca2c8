namespace Vornal.Journeys;

/// <summary>
/// Marks what a journey lays on the screen by itself, outside any window of the game: a tour files its pictures with
/// the fixtures, not under the name of the window behind it.
/// </summary>
public sealed class JourneyFixture : Component;
