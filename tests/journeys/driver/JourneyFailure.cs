namespace Vornal.Journeys;

/// <summary>Something went wrong that a player would notice.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
