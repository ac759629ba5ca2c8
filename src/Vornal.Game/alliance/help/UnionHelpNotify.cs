/// <summary>The notifications by which alliance help reaches the city.</summary>
public static class UnionHelpNotify
{
    public const string UPDATE_SELF_BUILD_APPLY_HELP = "UPDATE_SELF_BUILD_APPLY_HELP";
    public const string REMOVE_SELF_BUILD_APPLY_HELP = "REMOVE_SELF_BUILD_APPLY_HELP";
    public const string UPDATE_MEMBER_BUILD_NEED_HELP = "UPDATE_MEMBER_BUILD_NEED_HELP";
}
