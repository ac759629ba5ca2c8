using Vornal.PB.Table;

/// <summary>The shares of gifts that the player got, the newest first, at most a hundred.</summary>
public class UnionGiftRewardRecordWindow : UIPopup
{
    public const int MostRows = 100;

    const string ScrollView = "listBg/ScrollView";
    const string Grid = "listBg/ScrollView/Grid";

    /// <summary>A record whose kind the table lacks is logged and left out, where it ended the list there.</summary>
    public void RefreshView(RewardRecordVO vo)
    {
        UIUtil.ReleaseUIObj(Trans[Grid]);
        Trans["topSpr/titleLbl"].text = UIUtil.XLAT("History", isBold: true);
        Trans["middleSpr/giftNameLbl"].text = UIUtil.XLAT("GiftName");
        Trans["middleSpr/fromLbl"].text = UIUtil.XLAT("From");
        Trans["middleSpr/goldLbl"].text = UIUtil.XLAT("Mine");
        var rows = TableDataMgr.GetTable<UnionGiftTable>();
        var records = vo.recordItemList;
        for (var index = records.Count - 1; index >= Math.Max(0, records.Count - MostRows); index--)
        {
            if (rows.GetData(records[index].gift_id) is not { } gift)
            {
                Debuger.LogError("UnionGiftRewardRecordWindow: the gift {0} has no row", records[index].gift_id);
                continue;
            }
            UIUtil
                .Spawn<RewardRecordItem>(GameDefine.UIPathDefine.rewardRecordItem, Trans[Grid].gameObject)
                ?.InitItem(records[index], gift.GiftName);
        }
        Trans[Grid].table.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    protected override void OnInit() => Trans["Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);
}
