using Vornal.PB.Proto;

/// <summary>The shares of alliance gifts that the player got, the newest last.</summary>
public class RewardRecordVO
{
    public List<ReceiveRecordItem> recordItemList { get; set; } = [];
}
