/// <summary>The names that the rally windows hear.</summary>
public static class MassNotifyPublic
{
    /// <summary>The war list came.</summary>
    public const string MsgFightLstResp = nameof(MsgFightLstResp);

    /// <summary>A page of fight records came.</summary>
    public const string MsgFightRecordResp = nameof(MsgFightRecordResp);

    /// <summary>A string event of <c>GlobalEventMgr</c> carrying one changed report of the war list.</summary>
    public const string MassFightPushMsg = nameof(MassFightPushMsg);
}
