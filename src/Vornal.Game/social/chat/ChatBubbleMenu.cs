/// <param name="Position">Where the menu's arrow points, in the UI root's space.</param>
/// <param name="IsUp">Whether the menu opens above the bubble.</param>
public sealed record ChatBubbleMenu(ChatVO Record, Vector2 Position, bool IsUp);
