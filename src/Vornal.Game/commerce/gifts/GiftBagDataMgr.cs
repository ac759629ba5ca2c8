using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The state of the gift centre: the four free gifts, the gifts that it lists, the gifts that are ready to draw (the
/// main screen's badge) and the online gift's countdown. The records are never replaced, since windows keep them.
/// </summary>
public class GiftBagDataMgr : Singleton<GiftBagDataMgr>
{
    public const int LastDay = 7;

    readonly List<int> drawGift = [];

    /// <summary>Never replaced: windows keep it and refresh it in place.</summary>
    public TimeInfo onLineTimeInfo { get; } = new();

    /// <summary>The online gift that the server last named: a row of the online gifts, before the castle's shift.</summary>
    public int onLineGiftBagId { get; private set; }

    public SignInGiftPush signIngift { get; } = new();

    public NewGiftBagPush newGiftBagInfo { get; } = new();

    public MonthCardPush monthCardInfo { get; } = new();

    /// <summary>The gifts that the centre lists, by id, in the order of their arrival or of the last ordering.</summary>
    public OrderedDictionary<int, GiftBagCondition> giftInfo { get; private set; } = [];

    /// <summary>Forgets what another account was told: the server tells it all again at each connection.</summary>
    public void Init()
    {
        drawGift.Clear();
        giftInfo.Clear();
        (onLineTimeInfo.StartTime, onLineTimeInfo.TotalTime, onLineTimeInfo.RemainTime) = (0, 0, 0);
        (onLineTimeInfo.IsTimeEnd, onLineTimeInfo.TimeProgress) = (false, 0);
        onLineGiftBagId = 0;
        (signIngift.drawNum, signIngift.isDraw) = (0, 0);
        (newGiftBagInfo.drawNum, newGiftBagInfo.isDraw, newGiftBagInfo.isShow) = (0, 0, 0);
        (monthCardInfo.isBuy, monthCardInfo.isDraw, monthCardInfo.remainingDays, monthCardInfo.nextTime) = (0, 0, 0, 0);
        GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }

    /// <summary>A gift id that has no row offers no online gift, and the gift centre does not list it.</summary>
    public void UpdateOnLineTimeInfo(int open_time, int gift_id)
    {
        onLineGiftBagId = gift_id;
        if (TableDataMgr.GetTable<OnLineGiftTable>().GetData(gift_id) is not { } row)
        {
            Debuger.LogError(
                "GiftBagDataMgr UpdateOnLineTimeInfo() no online gift of id "
                    + gift_id.ToString(CultureInfo.InvariantCulture)
            );
            (onLineTimeInfo.StartTime, onLineTimeInfo.TotalTime) = (0, 0);
            RemoveGiftInfo((int)GiftBagType.OnLineGift);
            return;
        }
        onLineTimeInfo.StartTime = open_time;
        onLineTimeInfo.TotalTime = row.Time;
        TimeDataMgr.Instance.GetProgress(onLineTimeInfo);
        AddGiftInfo(GiftBagType.OnLineGift, onLineTimeInfo.IsTimeEnd ? 0 : 1);
    }

    public void UpdateSginGiftInfo(int num, int isdraw)
    {
        (signIngift.drawNum, signIngift.isDraw) = (num, isdraw);
        if (isdraw != 1)
            AddDrawGift((int)GiftBagType.SignInGift);
        AddGiftInfo(GiftBagType.SignInGift, isdraw);
    }

    public void UpdateNewGiftBagInfo(int num, int isdraw, int isshow)
    {
        (newGiftBagInfo.drawNum, newGiftBagInfo.isDraw, newGiftBagInfo.isShow) = (num, isdraw, isshow);
        AddGiftInfo(GiftBagType.NewPlayerGift, isdraw);
    }

    public void UpdateMonthCardInfo(int isbuy, int isdraw, int remainingdays, int nexttime)
    {
        (monthCardInfo.isBuy, monthCardInfo.isDraw) = (isbuy, isdraw);
        (monthCardInfo.remainingDays, monthCardInfo.nextTime) = (remainingdays, nexttime);
        AddGiftInfo(GiftBagType.MonthCardGift, isdraw);
    }

    /// <summary>A gift listed already keeps its place.</summary>
    public void AddGiftInfo(int giftId, GiftBagCondition giftBag) => giftInfo[giftId] = giftBag;

    public void RemoveGiftInfo(int giftId) => giftInfo.Remove(giftId);

    public void ClearGiftInfo() => giftInfo.Clear();

    /// <summary>Lists the gifts by their importance, the most important first; equals keep their order.</summary>
    public void SortGiftInfo() => giftInfo = new(giftInfo.OrderByDescending(gift => gift.Value.Importance));

    public bool IsDrawGift(int gift) => drawGift.Contains(gift);

    /// <summary>
    /// How many rows of the online gifts a castle skips: those of the lowest group from level 10, and those of the
    /// middle one too from 15. The server names the gift without the shift.
    /// </summary>
    public static int GiftRank()
    {
        var level = UserDataMgr.Instance.CastleLv;
        var table = TableDataMgr.GetTable<OnLineGiftTable>();
        return level < 10 ? 0
            : level < 15 ? table.GetDataByState((int)OnGiftRank.Rank01).Count
            : table.GetDataByState((int)OnGiftRank.Rank01).Count + table.GetDataByState((int)OnGiftRank.Rank02).Count;
    }

    /// <summary>The row of the online gift whose rewards the castle gets: the server's, shifted by the castle's level.</summary>
    public OnLineGiftPB? OnLineGiftShown() =>
        TableDataMgr.GetTable<OnLineGiftTable>().GetData(onLineGiftBagId + GiftRank());

    public int CountDrawGift() => drawGift.Count;

    public void AddDrawGift(int gift)
    {
        if (drawGift.Contains(gift))
            return;
        drawGift.Add(gift);
        GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }

    public void RemoveDrawGift(int gift)
    {
        if (drawGift.Remove(gift))
            GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }

    public void ClearAllGift() => drawGift.Clear();

    /// <summary>Tells the badge once, whether or not anything changed.</summary>
    public void UpdateDrawGiftLst(List<int> removed, List<int> added)
    {
        drawGift.RemoveAll(removed.Contains);
        foreach (var gift in added.Where(gift => !drawGift.Contains(gift)))
            drawGift.Add(gift);
        GlobalEventMgr.Broadcast(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON);
    }

    /// <summary>
    /// The server's new day: the online gifts start again from the first, a sign-in run goes on only after a day drawn
    /// and short of the seventh, the new player's next day opens, and a card's undrawn day is lost.
    /// </summary>
    public void UpdateData()
    {
        List<int> removed = [(int)GiftBagType.OnLineGift],
            added = [(int)GiftBagType.SignInGift];
        UpdateOnLineTimeInfo(TimeDataMgr.Instance.ServerTime, 1);

        var run = signIngift.isDraw == 1 && signIngift.drawNum < LastDay ? signIngift.drawNum : 0;
        UpdateSginGiftInfo(run, 0);

        if (giftInfo.ContainsKey((int)GiftBagType.NewPlayerGift) && newGiftBagInfo.isDraw == 1)
        {
            UpdateNewGiftBagInfo(newGiftBagInfo.drawNum, 0, 1);
            added.Add((int)GiftBagType.NewPlayerGift);
        }

        if (giftInfo.ContainsKey((int)GiftBagType.MonthCardGift) && monthCardInfo.isBuy == 1)
        {
            var days = monthCardInfo.remainingDays;
            if (monthCardInfo.isDraw == 1)
            {
                UpdateMonthCardInfo(1, 0, days, 0);
                added.Add((int)GiftBagType.MonthCardGift);
            }
            else if (days - 1 > 0)
                UpdateMonthCardInfo(1, 0, days - 1, 0);
            else
                UpdateMonthCardInfo(0, 0, 0, 0);
        }
        UpdateDrawGiftLst(removed, added);
    }

    void AddGiftInfo(GiftBagType gift, int drawCondition) =>
        AddGiftInfo(
            (int)gift,
            new(
                (int)gift,
                drawCondition,
                WindowOf(gift),
                TableDataMgr.GetTable<GiftGradeTable>().GetData((int)gift)?.Importance ?? 0
            )
        );

    static string WindowOf(GiftBagType gift) =>
        gift switch
        {
            GiftBagType.OnLineGift => GiftBagNotifyPublic.SHOW_ON_LINE_AWARD_WND,
            GiftBagType.NewPlayerGift => GiftBagNotifyPublic.SHOW_NEW_GIFT_BAG_WND,
            GiftBagType.SignInGift => GiftBagNotifyPublic.SHOW_SIGN_IN_WND,
            _ => GiftBagNotifyPublic.SHOW_MONTH_CARD_WND,
        };
}
