using Vornal.PB.Proto;

/// <summary>What a login or a registration sends. Not a record, so that printing one cannot show the password.</summary>
public class AccountVO
{
    public LoginReq.LOGIN_TYPE LoginType { get; set; }
    public string UserName { get; set; } = "";
    public string PassWord { get; set; } = "";
    public DriveInfo? Info { get; set; }

    /// <summary>The time from which a device login's password was made; 0 for a typed one.</summary>
    public int ServerTime { get; set; }
}
