/// <summary>Who comes to talk to customer service, and how.</summary>
public sealed record SupportVisit(
    string PlayerName,
    string PlayerUid,
    string ServerId,
    string PlayerParseId,
    string ShowConversationFlag,
    Dictionary<string, object>? Config
);
