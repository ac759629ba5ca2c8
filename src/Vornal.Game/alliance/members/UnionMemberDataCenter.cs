using Vornal.PB.Proto;

/// <summary>The player's own place in the alliance.</summary>
public class UnionMemberDataCenter : Singleton<UnionMemberDataCenter>
{
    /// <summary>The rank, post and permissions that the server pushed last.</summary>
    public PermissionPush? MyMemberMsg { get; set; }

    /// <summary>Only the listed ids count: a rank alone grants nothing.</summary>
    public bool CheckPerms(int permissionId)
    {
        if (MyMemberMsg == null)
            Debuger.LogError("UnionMemberDataCenter m_myMemberMsg is null");
        return MyMemberMsg?.permission.Contains(permissionId) ?? false;
    }
}
