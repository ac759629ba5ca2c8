using Vornal.PB.Table;

/// <summary>One alliance gift as the server describes it: its sender, its note, and who took which share of its gold.</summary>
public class UnionGiftDetailWindow : UIPopup
{
    const string portrait = "headIconSpr/frame/portrait";
    const string playerNameLbl = "headIconSpr/playerNameLbl";
    const string deslbl = "headIconSpr/deslbl";
    const string receivedRewardNumLbl = "middleSpr/receivedRewardNumLbl";
    const string remainGoldLbl = "middleSpr/remainGoldLbl";
    const string ScrollView = "listBg/ScrollView";
    const string Grid = "listBg/ScrollView/Grid";
    const string titleLbl = "topSpr/titleLbl";

    /// <summary>
    /// Titled with the gift's name, where the title of the personal gifts' tab read as if the player's own gifts were
    /// shown. A kind or a portrait that the tables lack leaves the popup with that title alone.
    /// </summary>
    public void RefreshView(CheckGiftVO vo)
    {
        UIUtil.ReleaseUIObj(Trans[Grid]);
        var gift = TableDataMgr.GetTable<UnionGiftTable>().GetData(vo.gift_id);
        Trans[titleLbl].text = UIUtil.XLAT(gift?.GiftName ?? "PersonalGift", isBold: true);
        if (gift == null)
            return;
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(vo.icon_id) is not { } image)
            return;
        Trans[portrait].spriteName = image.Icon;
        Trans[playerNameLbl].text = vo.anonymity_state
            ? UIUtil.XLAT("AnonymousPeopleSBox")
            : UIUtil.Format(UIUtil.XLAT("WhoSBox"), Markup.Escape(vo.player_name));
        Trans[deslbl].text = UIUtil.XLAT(gift.GiftNote);
        Trans[receivedRewardNumLbl].text = UnionGiftWindow.SharesTaken(vo.received_player_num, gift.Num);
        var left = gift.Gold;
        foreach (var (place, share) in vo.receivedPlayerItem.Index())
        {
            UIUtil
                .Spawn<ReceivedGoldItem>(GameDefine.UIPathDefine.receivedGoldItem, Trans[Grid].gameObject)
                ?.InitItem(share, place == 0 && vo.anonymity_state);
            left -= share.gold_num;
        }
        if (vo.received_player_num == gift.Num)
            left = 0;
        Trans[remainGoldLbl].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("RemainingMoney"),
            DataUtil.NumberFormat(left)
        );
        Trans[Grid].table.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    protected override void OnInit() => Trans["Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);
}
