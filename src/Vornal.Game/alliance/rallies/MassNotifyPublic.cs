/// <summary>The names that the rally windows hear.</summary>
public static class MassNotifyPublic
{
    /// <summary>The war list came.</summary>
    public const string MsgFightLstResp = nameof(MsgFightLstResp);

    /// <summary>A page of fight records came.</summary>
    public const string MsgFightRecordResp = nameof(MsgFightRecordResp);

    /// <summary>A string event of <c>GlobalEventMgr</c> carrying one changed report of the war list.</summary>
    public const string MassFightPushMsg = nameof(MassFightPushMsg);

    /// <summary>Opens the dialog that chooses how long a new rally gathers.</summary>
    public const string ShowMassSetTimeDlg = nameof(ShowMassSetTimeDlg);

    /// <summary>A string event of <c>GlobalEventMgr</c>: the join row of a rally's detail was tapped.</summary>
    public const string ClickJoinMassMsg = nameof(ClickJoinMassMsg);

    /// <summary>A string event of <c>GlobalEventMgr</c> carrying the minutes of the delay that was tapped.</summary>
    public const string ClickSetTimeItem = nameof(ClickSetTimeItem);
}
