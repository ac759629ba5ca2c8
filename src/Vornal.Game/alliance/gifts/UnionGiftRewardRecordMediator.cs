/// <summary>Asks for the record of the gifts that the player got, and opens it when it comes.</summary>
public class UnionGiftRewardRecordMediator()
    : WindowMediator<UnionGiftRewardRecordMediator, UnionGiftRewardRecordWindow>(
        GameDefine.UIPathDefine.ReceiveRewardRecordPanel
    )
{
    readonly AwaitedReply record = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_REWARD_RECORD_WIN] = _ => Ask(),
            [NotifyPublic.UPDATE_REWARD_RECORD_DATA] = n => n.Receive<RewardRecordVO?>(Show),
        };

    void Ask()
    {
        record.Expect();
        UnionGiftProxy.Instance.SendQueryReceivedRecordReq();
    }

    /// <summary>One that nobody asked for refreshes an open popup, and opens none.</summary>
    void Show(RewardRecordVO? vo)
    {
        var asked = record.Take();
        if (vo != null && (asked || View != null))
            Open(window => window.RefreshView(vo));
    }
}
