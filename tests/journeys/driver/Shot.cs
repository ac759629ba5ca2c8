namespace Vornal.Journeys;

/// <summary>An offer of what the screen shows as the picture of a name.</summary>
/// <param name="IsFixture">Whether it shows something that exists only in the tests.</param>
/// <param name="Merit">Of the offers for a name, the one with the highest is kept.</param>
public readonly record struct Shot(string Name, bool IsFixture, int Merit = 0);
