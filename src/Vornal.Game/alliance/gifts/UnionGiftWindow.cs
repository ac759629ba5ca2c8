/*
 * Draws both gift tabs from UnionGiftDataCenter and reports taps as broadcasts, without talking to
 * the server itself. A tap on a tab makes the mediator request that list; the answer fills the
 * store, and its notification leads back to ShowUnionGifts or ShowPersonalGifts. Both methods
 * release the old rows, bring their tab to the front, spawn a row for each gift that has table
 * data and end with Settle. The flag isShowUnionGift changes only there, so it tells which list
 * was drawn last, not which tab was tapped last.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// The alliance's gifts on one tab, the claimable first, and the player's own on the other, to open for the alliance.
/// Each list that comes builds its tab and brings it to the front.
/// </summary>
public class UnionGiftWindow : UIFullScreen
{
    /// <summary>
    /// These three events carry no data. UnionGiftMediator answers the first two with a list
    /// request and the third with the notification that opens the record.
    /// </summary>
    public const string showPersonalGift = "showPersonalGift";
    public const string showUnionGift = "showUnionGift";
    public const string showRewardRecord = "showRewardRecord";

    const string UnionGiftContainer = "Toggle/UnionGiftContainer";
    const string UnionGiftGrid = "Toggle/UnionGiftContainer/ScrollView/UnionGiftGrid";
    const string UnionGiftView = "Toggle/UnionGiftContainer/ScrollView";
    const string rewardRecordBtn = "Toggle/UnionGiftContainer/Dock/rewardRecordBtn";
    const string rewardRecordLbl = "Toggle/UnionGiftContainer/Dock/rewardRecordBtn/Label";
    const string PersonalGiftContainer = "Toggle/PersonalGiftContainer";
    const string PersonalGiftGrid = "Toggle/PersonalGiftContainer/ScrollView/PersonalGiftGrid";
    const string PersonalGiftView = "Toggle/PersonalGiftContainer/ScrollView";
    const string anonymityToggle = "Toggle/PersonalGiftContainer/Dock/anonymityToggle";
    const string anonymityLbl = "Toggle/PersonalGiftContainer/Dock/anonymityToggle/Label";
    const string UnionGiftBtn = "Toggle/UnionGiftBtn";
    const string UnionGiftLbl = "Toggle/UnionGiftBtn/Label";
    const string PersonalGiftBtn = "Toggle/PersonalGiftBtn";
    const string PersonalGiftLbl = "Toggle/PersonalGiftBtn/Label";

    List<int> personalGiftList = [];

    /// <summary>Whether the alliance's tab is the one built last; before the first list neither is.</summary>
    public bool isShowUnionGift { get; private set; }

    /// <summary>"2/5 claimed": how many of a gift's shares are taken, in plain digits.</summary>
    public static string SharesTaken(int taken, int shares) =>
        UIUtil.Format(
            UIUtil.XLAT("GiftSharesTaken"),
            taken.ToString(CultureInfo.InvariantCulture),
            shares.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>The gifts that may be claimed first, then the others, each in the order of the server's list.</summary>
    public void ShowUnionGifts()
    {
        // The tab is built anew from the store each time, so the rows of the last build must go
        // first or gifts would show twice.
        UIUtil.ReleaseUIObj(Trans[UnionGiftGrid]);
        isShowUnionGift = true;
        ShowTab(UnionGiftContainer, PersonalGiftContainer, UnionGiftBtn, PersonalGiftBtn);
        var store = UnionGiftDataCenter.Instance;
        List<UnionGiftItemData> claimed = [];
        for (var index = 0; index < store.GetDataCount(); index++)
        {
            // An index for which the store gives no data is passed over and gets no row.
            if (store.GetItemDataByIndex(index) is not { } data)
                continue;
            // A gift with no share left counts as received even if the player took none: at 5 of 5
            // it joins the claimed ones. The mark is written into the gift's own message object,
            // which the row then reads.
            if (data.unionGiftItem.received_player_num >= data.unionGiftPB.Num)
                data.unionGiftItem.received_state = true;
            if (data.unionGiftItem.received_state)
                claimed.Add(data);
            else
                AddUnionGift(data);
        }
        // Held back until the loop is over, so that they stand below the claimable ones: a list of
        // A claimed, B open, C claimed is shown as B, A, C.
        claimed.ForEach(AddUnionGift);
        Settle(UnionGiftGrid, UnionGiftView);
    }

    /// <summary>A gift that the table lacks is logged and left out, where it ended the list and left a blank row.</summary>
    public void ShowPersonalGifts()
    {
        UIUtil.ReleaseUIObj(Trans[PersonalGiftGrid]);
        isShowUnionGift = false;
        ShowTab(PersonalGiftContainer, UnionGiftContainer, PersonalGiftBtn, UnionGiftBtn);
        personalGiftList = UnionGiftDataCenter.Instance.GetPersonalGiftData();
        var rows = TableDataMgr.GetTable<UnionGiftTable>();
        // The tab has one anonymity toggle, and the rows share this same object, so a change to it
        // reaches them without a redraw.
        var toggle = Trans[anonymityToggle].toggle;
        foreach (var id in personalGiftList)
        {
            if (rows.GetData(id) is not { } gift)
            {
                Debuger.LogError("UnionGiftWindow: the personal gift {0} has no row", id);
                continue;
            }
            var row = UIUtil.Spawn<PersonalGiftItem>(
                GameDefine.UIPathDefine.PersonalGiftItem,
                Trans[PersonalGiftGrid].gameObject
            );
            // Handed over before InitItem, so that the row has its toggle while it is being
            // filled. Spawn may yield null, and then both steps are skipped.
            row?.AnonymityToggle = toggle;
            row?.InitItem(gift);
        }
        Settle(PersonalGiftGrid, PersonalGiftView);
    }

    protected override void OnInit()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        BindTab(
            UnionGiftBtn,
            () =>
            {
                // Only asks for the list; the tab changes when the answer is drawn. The check
                // keeps a tap on the tab already shown from sending another request.
                if (!isShowUnionGift)
                    Broadcast(showUnionGift);
            }
        );
        BindTab(
            PersonalGiftBtn,
            () =>
            {
                if (isShowUnionGift)
                    Broadcast(showPersonalGift);
            }
        );
        Trans[rewardRecordBtn].onClick = () => Broadcast(showRewardRecord);
    }

    protected override void OnCreate()
    {
        SetTitleName("Top/NameLabel", "GiftName5");
        Trans[UnionGiftLbl].text = UIUtil.XLAT("GiftName5", isBold: true);
        Trans[PersonalGiftLbl].text = UIUtil.XLAT("PersonalGift", isBold: true);
        Trans[anonymityLbl].text = UIUtil.XLAT("AnonymousSending");
        Trans[rewardRecordLbl].text = UIUtil.XLAT("Record", isBold: true);
    }

    protected override void OnPreClose()
    {
        // Switching tabs merely hides a container and leaves its rows in place, so both grids are
        // emptied here, whichever tab is in front.
        UIUtil.ReleaseUIObj(Trans[UnionGiftGrid]);
        UIUtil.ReleaseUIObj(Trans[PersonalGiftGrid]);
        Broadcast(PreClose);
    }

    void AddUnionGift(UnionGiftItemData data) =>
        UIUtil
            .Spawn<UnionGiftItems>(GameDefine.UIPathDefine.UnionGiftItem, Trans[UnionGiftGrid].gameObject)
            ?.InitItem(data);

    /// <summary>
    /// Sets both containers and both toggles, since a list may come without a tap on its tab, as
    /// when the window opens or after a claim.
    /// </summary>
    void ShowTab(string shown, string hidden, string on, string off)
    {
        Trans[shown].activeSelf = true;
        Trans[hidden].activeSelf = false;
        Trans[on].toggle.Value = true;
        Trans[off].toggle.Value = false;
    }

    /// <summary>
    /// Call it after the rows are spawned: the empty label depends on the children present now, and
    /// inactive ones do not count. The table is laid out before the scroll view is reset, so that
    /// the reset works on the new layout.
    /// </summary>
    void Settle(string grid, string view)
    {
        Trans[$"{view}/emptyLabel"].activeSelf = !Trans[grid].gameObject.Children.Any(row => row.Active);
        Trans[grid].table.Reposition();
        Trans[view].scrollView.ResetPosition();
    }

    void BindTab(string path, Action choose)
    {
        var tab = Trans[path];
        tab.Event.IntervalTime = 0;
        tab.onClick = choose;
        UIUtil.SetToggleLabelGraySwitch(tab);
    }
}
