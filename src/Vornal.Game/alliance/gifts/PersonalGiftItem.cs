using Vornal.PB.Table;

/// <summary>One gift that the player holds, with the gold that it will share out and among how many.</summary>
public class PersonalGiftItem : UIBase
{
    const string giftNameLbl = "giftNameLbl";
    const string giftGoldLbl = "giftGoldLbl";
    const string giftGoldNumLbl = "giftGoldNumLbl";
    const string openBtn = "openBtn";
    const string openLabel = "openBtn/Label";

    /// <summary>The switch of the tab that holds the row's list.</summary>
    public Toggle? AnonymityToggle { get; set; }

    public int GiftID { get; private set; }

    public void InitItem(UnionGiftPB row)
    {
        GiftID = row.ID;
        Trans[giftNameLbl].text = UIUtil.XLAT(row.GiftName, isBold: true);
        Trans[giftGoldLbl].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Money"), DataUtil.NumberFormat(row.Gold));
        Trans[giftGoldNumLbl].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("PeopleNum"), DataUtil.NumberFormat(row.Num));
        Trans[openLabel].text = UIUtil.XLAT("Open", isBold: true);
    }

    protected override void OnInit() => Trans[openBtn].onClick = OnOpen;

    void OnOpen()
    {
        UnionGiftDataCenter.Instance.SetAnonymityState(GiftID, AnonymityToggle?.Value ?? false);
        AppFacade.Instance.SendNotification(NotifyPublic.CLICK_OPEN_PERSONAL_GIFT, GiftID);
    }
}
