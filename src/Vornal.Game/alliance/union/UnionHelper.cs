/// <summary>The counts behind the badge of the alliance button, and the test of an alliance's join conditions.</summary>
public class UnionHelper : Singleton<UnionHelper>
{
    public int beInvitedNum { get; set; }
    public int fightNum { get; set; }
    public int helpNum { get; set; }

    public int NoticeNum => UserDataMgr.Instance.UnionID == 0 ? beInvitedNum : fightNum + helpNum;

    /// <summary>Whether the castle and the player's power reach what an alliance asks; never without a castle.</summary>
    public bool CheckApplyCondition(int cityLevel, int power) =>
        ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.Castle) != null
        && UserDataMgr.Instance.CastleLv >= cityLevel
        && UserDataMgr.Instance.Power >= power;
}
