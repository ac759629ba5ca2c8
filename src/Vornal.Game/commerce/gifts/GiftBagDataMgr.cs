using Vornal.PB.Table;

/// <summary>The state of the gift centre: the online gift's countdown, and the gifts that are ready to draw.</summary>
public class GiftBagDataMgr : Singleton<GiftBagDataMgr>
{
    readonly List<int> drawGift = [];

    /// <summary>Never replaced: windows keep it and refresh it in place.</summary>
    public TimeInfo onLineTimeInfo { get; } = new();

    public int onLineGiftBagId { get; private set; }

    public void UpdateOnLineTimeInfo(int open_time, int gift_id)
    {
        onLineTimeInfo.StartTime = open_time;
        onLineTimeInfo.TotalTime = TableDataMgr.GetTable<OnLineGiftTable>().GetData(gift_id)?.Time ?? 0;
        TimeDataMgr.Instance.GetProgress(onLineTimeInfo);
        onLineGiftBagId = gift_id;
    }

    public int CountDrawGift() => drawGift.Count;

    public void RemoveDrawGift(int gift)
    {
        if (drawGift.Remove(gift))
            GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }

    public void AddDrawGift(int gift)
    {
        if (drawGift.Contains(gift))
            return;
        drawGift.Add(gift);
        GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }
}
