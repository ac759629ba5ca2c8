/// <summary>A player as the game-analytics service knows them. What has not been told is null.</summary>
public sealed record AnalyticsAccount(string Id, string? Name, AccountType? Type, string? Server, int? Level);
