/// <param name="Count">
/// How many records went in front of those held; 0 when nothing older is left, or no more fit while the window is open.
/// </param>
/// <param name="IsFirstPage">Whether the page took the place of what the channel held.</param>
public sealed record ChatHistoryRefresh(int ChannelId, int Count, bool IsFirstPage);
