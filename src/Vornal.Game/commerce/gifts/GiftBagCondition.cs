/// <summary>A gift that the gift centre lists: the window that it opens, and whether something waits to be drawn.</summary>
/// <param name="DrawCondition">1 when there is nothing to draw now, 0 when the gift can be drawn.</param>
/// <param name="GotoWndPath">The notification that opens the gift's own window.</param>
/// <param name="Importance">The larger is listed first once the list is ordered.</param>
public readonly record struct GiftBagCondition(int GiftId, int DrawCondition, string GotoWndPath, int Importance);
