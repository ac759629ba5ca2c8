/// <summary>The counts behind the badge of the alliance button.</summary>
public class UnionHelper : Singleton<UnionHelper>
{
    public int beInvitedNum { get; set; }
    public int fightNum { get; set; }
    public int helpNum { get; set; }

    public int NoticeNum => UserDataMgr.Instance.UnionID == 0 ? beInvitedNum : fightNum + helpNum;
}
