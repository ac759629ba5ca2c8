/// <param name="Count">How many records the page held, those skipped included; 0 when nothing older is left.</param>
/// <param name="IsFirstPage">Whether the page took the place of what the channel held.</param>
public sealed record ChatHistoryRefresh(int ChannelId, int Count, bool IsFirstPage);
