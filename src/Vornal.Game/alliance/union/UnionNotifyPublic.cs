/// <summary>The notification names of the alliance.</summary>
public static class UnionNotifyPublic
{
    public const string SHOW_UNION_MAIN_WND = "show_union_main_wnd";
    public const string SHOW_UNION_SEARCH_WND = "show_union_search_wnd";
    public const string SHOW_UNION_TECH_TREE_WND = "show_union_tech_tree_wnd";
    /// <summary>
    /// Carries the PushInviteList as its body, and goes out after beInvitedNum has taken the count
    /// of its unions.
    /// </summary>
    public const string NET_INVITELIST_PUSH = "net_invitelist_push";
}
