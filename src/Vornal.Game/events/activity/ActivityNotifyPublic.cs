/// <summary>The notifications of the activity centre and the gold activity.</summary>
public static class ActivityNotifyPublic
{
    public const string SHOW_ACTIVITY_CENTER_WIN = "show_activity_center_win";
    /// <summary>
    /// Sent without data once both lists are stored and sorted, as its handler reads their counts
    /// from ActivityDataMgr.
    /// </summary>
    public const string UPDATE_ACTIVITY_CENTER_WIN = "update_activity_center_win";
    /// <summary>
    /// Reaches the sender through ActivityPath: the button of the gold activity's row looks it up
    /// by activity id.
    /// </summary>
    public const string SHOW_GOLD_ACTIVITY_WIN = "show_gold_activity_win";
    public const string UPDATE_GOLD_ACTIVITY_WIN = "update_gold_activity_win";

    /// <summary>Carries a <see cref="GoldActivityBoxInfo"/>.</summary>
    public const string SHOW_BOX_AWARD_WIN = "show_box_award_win";
    /// <summary>
    /// Follows only a draw that was asked for, after its box has been marked as drawn.
    /// </summary>
    public const string BOX_AWARD_RESP = "box_award_resp";
    /// <summary>
    /// Like the union one below, sent after the ranking is sorted by rank and stored, so a listener
    /// can read it in order.
    /// </summary>
    public const string GOLD_INTEGRAL_RANK_RESP = "gold_integral_rank_resp";
    public const string UNION_GOLD_INTEGRAL_RANK_RESP = "union_gold_integral_rank_resp";
    public const string SHOW_ACTIVITY_RANK_AWARD_WIN = "show_activity_rank_award_win";

    /// <summary>Heard by nothing.</summary>
    public const string SHOW_RANK_AWARD_WIN = "show_rank_award_win";
}
