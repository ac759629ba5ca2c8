/*
 * Fills the talent window for one group at a time and turns its taps into notifications or
 * requests. InitWindow is the centre: it copies Store.curGroupID into curGroup, rebuilds the three
 * trees from the store's rows, then refreshes points, activation, highlight and prices. The
 * mediator calls it for a talent list it accepts, and a group button calls it after writing its
 * own number to the store. Store.curGroupID must be set before InitWindow, because the nodes and
 * the proxy's requests read it there. ShowPrices leaves behind the flags that the confirm
 * callbacks of reset and activation test later.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// The three talent trees of the group shown, with the group buttons, the points left, the reset with its price and
/// either the activation with its price or the mark that the group is in effect.
/// </summary>
public class LordTalentWindow : UIFullScreen
{
    /// <summary>
    /// An int rather than the enum member, so that ToString gives the number that
    /// OnLockedGroupClick compares with the first part of OpenNeed.
    /// </summary>
    public const int Gold = (int)ItemBaseType.Gold;

    const string closeButton = "Top/CloseButton";
    const string backButton = "Top/BackButton";
    const string nameLabel = "Top/NameLabel";
    const string resetButton = "Middle/Container/ResetButton";
    const string resetButtonLabel = "Middle/Container/ResetButton/Label";
    const string resetGoldSpr = "Middle/Container/ResetButton/GoldSpr";
    const string resetGoldNum = "Middle/Container/ResetButton/GoldSpr/GoldNum";
    const string resetProp = "Middle/Container/ResetButton/ResetProp";
    const string resetPropNum = "Middle/Container/ResetButton/ResetProp/PropNum";
    const string talentPointLabel = "Middle/Container/TalentPointLabel";
    const string activeButton = "Middle/Container/ActiveButton";
    const string activeButtonLabel = "Middle/Container/ActiveButton/Label";
    const string activeGoldSpr = "Middle/Container/ActiveButton/GoldSpr";
    const string activeGoldNum = "Middle/Container/ActiveButton/GoldSpr/GoldNum";
    const string activingLabel = "Middle/Container/ActivingLabel";

    static readonly string[] groupButtons = ["Middle/TalentGroup1", "Middle/TalentGroup2", "Middle/TalentGroup3"];
    /// <summary>
    /// The order is shared: index 0 to 2 here matches the cases in RowsOf, the sums in InitWindow,
    /// and a row's Tree less one.
    /// </summary>
    static readonly string[] trees = ["Bottom/Fight", "Bottom/Growth", "Bottom/Assist"];

    public int curGroup { get; private set; }
    /// <summary>
    /// Whether the reset's shop price can be paid, as ShowPrices last found it; it is tested when
    /// the reset box is confirmed, not worked out again there.
    /// </summary>
    public bool isEnough { get; private set; }
    public bool isActiveEnough { get; private set; }
    /// <summary>
    /// The item that the reset's shop row asks for. ShowShortage uses it for the activation's
    /// shortage as well as the reset's.
    /// </summary>
    public int needItemID { get; private set; }
    public ItemPB? itemPBData { get; private set; }
    /// <summary>
    /// Stays true until a fill finds its prices, so the scroll views are reset once per opening and
    /// a later refill keeps the player's place.
    /// </summary>
    public bool isFirstOpenWindow { get; private set; } = true;

    static LordTalentDataCenter Store => LordTalentDataCenter.Instance;

    public static string Container(int tree) => trees[tree] + "/ScrollviewBG/ScrollView/ItemContainer";

    static string ScrollView(int tree) => trees[tree] + "/ScrollviewBG/ScrollView";

    public void InitWindow()
    {
        // Nodes and the lines that InitItem spawns beside them share the container, so it is
        // released before the refill; otherwise each new list would add a second set over the
        // first.
        for (var tree = 0; tree < 3; tree++)
            UIUtil.ReleaseUIObj(Trans[Container(tree)]);
        // Everything below that depends on the group reads this copy, so it has to be taken before
        // the sums, the points and the highlight.
        curGroup = Store.curGroupID;
        for (var tree = 0; tree < 3; tree++)
            foreach (var row in RowsOf(tree))
                UIUtil
                    .Spawn<LordTalentItem>(GameDefine.UIPathDefine.LordTalentItem, Trans[Container(tree)])
                    ?.InitItem(row);
        var sums = Store.GetTalentTypeNumList(curGroup);
        Trans[activingLabel].text = UIUtil.XLAT("Talent_Txt1", isBold: true);
        // Talent_Title1 is the window's own heading, so the trees start at 2: tree 0 takes
        // Talent_Title2 and tree 2 takes Talent_Title4. A sums list shorter than three counts as 0
        // for the trees it lacks.
        for (var tree = 0; tree < 3; tree++)
            Trans[trees[tree] + "/NameLabel"].text =
                UIUtil.XLAT("Talent_Title" + ((tree + 2).ToString(CultureInfo.InvariantCulture)))
                + " X"
                + ((sums.Count > tree ? sums[tree] : 0).ToString(LanguageTag.CurrCultureInfo));
        // With nothing studied the reset would give nothing back: it does not warn in red, and a tap says why.
        UIUtil.SetGrey(Trans[resetButton], sums.Sum() == 0);
        UpdateRemainPoint();
        UpdateActiveGroup();
        UpdateHighLightSpr(curGroup);
        // The prices are refreshed on every fill; the result only decides whether the scroll reset
        // may run.
        if (ShowPrices())
        {
            if (!isFirstOpenWindow)
                return;
            isFirstOpenWindow = false;
            for (var tree = 0; tree < 3; tree++)
                Trans[ScrollView(tree)].scrollView.ResetPosition();
        }
    }

    /// <summary>Sets the buttons of the three groups by whether each is open.</summary>
    public void UpdateGroupBtn()
    {
        // Run by the mediator after a list from the server. A switch between groups calls
        // InitWindow alone, since switching does not change which groups are open.
        for (var group = 1; group <= 3; group++)
            GroupLockView(group, Store.IsGroupOpen(group));
    }

    public void UpdateHighLightSpr(int group)
    {
        for (var k = 0; k < 3; k++)
            Trans[groupButtons[k] + "/HighLightSpr"].activeSelf = k + 1 == group;
    }

    /// <summary>
    /// Also called alone after a study's result, so the points change before the new list comes and
    /// refills the trees.
    /// </summary>
    public void UpdateRemainPoint() =>
        Trans[talentPointLabel].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("Talent_Txt2"),
            Store.GetCurGroupTalentPoint(curGroup)
        );

    public void UpdateActiveGroup()
    {
        // The label and the button exclude each other. The proxy stores the new active group
        // before it sends the notification that leads here, so an activation shows without a
        // refill.
        var active = curGroup == Store.activeGroupID;
        Trans[activingLabel].activeSelf = active;
        Trans[activeButton].activeSelf = !active;
    }

    /// <summary>Turns the tree of a talent on and scrolls its container so that the talent comes into view.</summary>
    public void ShowInitiativeSkillDetail(int id)
    {
        // Called after InitWindow, whose first fill resets the scroll positions and would undo the
        // scrolling done here. An unknown talent or one without a readable position leaves the
        // view as it is.
        if (
            TableDataMgr.GetTable<TalentTechTypeTable>().GetData(id) is not { } row
            || LordTalentItem.PosOf(row) is not { } pos
        )
            return;
        if (row.Tree is < 1 or > 3)
            return;
        // Tree counts from 1 and the arrays from 0, so Tree 2 turns on trees[1] and turns the
        // other two off.
        for (var tree = 0; tree < 3; tree++)
            Trans[trees[tree]].toggle.Value = tree == row.Tree - 1;
        // The container moves against the node's own offset so that the node lands at height 100
        // in the scroll view: for a node at y = -400 the container goes to 500, and 500 - 400 =
        // 100.
        Trans[Container(row.Tree - 1)].transform.LocalPosition = new Vector3(0, 100 - pos.Y, 0);
        // A tree that the view holds whole is not pushed past its edge.
        Trans[ScrollView(row.Tree - 1)].scrollView.KeepInside();
        OnTalentButtonClick(trees[row.Tree - 1] + "/HighLightSpr");
    }

    public void OnTalentButtonClick(string highlight)
    {
        foreach (var tree in trees)
            Trans[tree + "/HighLightSpr"].activeSelf = false;
        Trans[highlight].activeSelf = true;
    }

    public void OnTalentGroup1Click()
    {
        // Group 1 has no level test and no unlock, unlike the other two. A tap on the group
        // already shown returns early and spares a rebuild.
        if (curGroup == 1)
            return;
        Store.curGroupID = 1;
        InitWindow();
    }

    public void OnTalentGroup2Click() => OnLockedGroupClick(2);

    public void OnTalentGroup3Click() => OnLockedGroupClick(3);

    public void OnResetButtonClick()
    {
        // A group with nothing studied has nothing to give back, so it is not offered at a price.
        if (Store.GetTalentTypeNumList(curGroup).Sum() == 0)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("RefusalNothingToReset"));
            return;
        }
        var resetItem = ResetItemID();
        // With a reset item in hand the box names no gold price. The request is the same in both
        // cases and carries only the group, so nothing here says how the reset is paid.
        if (resetItem != 0 && ServerDataMgr.Instance.GetItemInfoNum(resetItem) >= 1)
        {
            UIMgr
                .Instance.MsgBox(UIUtil.XLAT("Talent_Txt6"), MB.NO_CANCEL_COMMON)
                ?.OnConfirm(() => AppFacade.Instance.SendNotification(NotifyPublic.CLICK_LORD_TALENT_RESET_BUTTON));
            return;
        }
        // The price is read back from the label that ShowPrices filled, so the box quotes the same
        // text as the button.
        UIMgr
            .Instance.MsgBox(UIUtil.Format(UIUtil.XLAT("Talent_Txt5"), Trans[resetGoldNum].text), MB.NO_CANCEL_COMMON)
            ?.OnConfirm(() =>
            {
                if (isEnough)
                    AppFacade.Instance.SendNotification(NotifyPublic.CLICK_LORD_TALENT_RESET_BUTTON);
                else
                    ShowShortage();
            });
    }

    public void OnActiveButtonClick()
    {
        // Without its price the group cannot be put in effect from here.
        if (ActivationPrice() is not { } price)
            return;
        UIMgr
            .Instance.MsgBox(UIUtil.Format(UIUtil.XLAT("Talent_Txt7"), price.count), MB.NO_CANCEL_COMMON)
            ?.OnConfirm(() =>
            {
                if (isActiveEnough)
                    AppFacade.Instance.SendNotification(NotifyPublic.ACTIVE_LORD_TALENT_GROUP);
                else
                    ShowShortage();
            });
    }

    protected override void OnInit()
    {
        SetTitleName(nameLabel, "Talent_Title1");
        for (var k = 0; k < 3; k++)
            Trans[groupButtons[k] + "/NameLabel"].text = UIUtil.XLAT(
                "Talent_Name_" + ((k + 1).ToString(CultureInfo.InvariantCulture))
            );
        Trans[resetButtonLabel].text = UIUtil.XLAT("TalentDesc_05");
        Trans[activeButtonLabel].text = UIUtil.XLAT("TalentDesc_06");
    }

    protected override void OnInitEvent()
    {
        Trans[closeButton].onClick = OnCloseBtnClick;
        Trans[backButton].onClick = OnBackBtnClick;
        Trans[groupButtons[0]].onClick = OnTalentGroup1Click;
        Trans[groupButtons[1]].onClick = OnTalentGroup2Click;
        Trans[groupButtons[2]].onClick = OnTalentGroup3Click;
        Trans[resetButton].onClick = OnResetButtonClick;
        Trans[activeButton].onClick = OnActiveButtonClick;
        // Each pass has its own tree variable, so every handler keeps the path of its own tree.
        foreach (var tree in trees)
            Trans[tree].onClick = () => OnTalentButtonClick(tree + "/HighLightSpr");
    }

    protected override void OnPreClose()
    {
        for (var tree = 0; tree < 3; tree++)
            UIUtil.ReleaseUIObj(Trans[Container(tree)]);
        // Zero lies outside groups 1 to 3, so no group counts as chosen once the window is closed.
        // The store is cleared before PreClose is broadcast, and its listeners find it that way.
        Store.curGroupID = 0;
        Store.isInitiativeSkillShow = false;
        isFirstOpenWindow = true;
        Broadcast(PreClose);
    }

    static IEnumerable<TalentTechTypePB> RowsOf(int tree)
    {
        // Rows are fetched lazily while InitWindow spawns their nodes. An index without a row is
        // skipped, so a tree can show fewer nodes than its count.
        var count = tree switch
        {
            0 => Store.GetFightTalentCount(),
            1 => Store.GetGrowthTalentCount(),
            _ => Store.GetAssistTalentCount(),
        };
        for (var k = 0; k < count; k++)
            if (
                (
                    tree switch
                    {
                        0 => Store.GetFightTalentDataByIndex(k),
                        1 => Store.GetGrowthTalentDataByIndex(k),
                        _ => Store.GetAssistTalentDataByIndex(k),
                    }
                ) is
                { } row
            )
                yield return row;
    }

    /// <summary>The activation's and the reset's prices; false where a row that they need is missing.</summary>
    bool ShowPrices()
    {
        // Each early return leaves the later labels and flags at their previous values, so the
        // order of these steps decides what is still refreshed when a row is missing.
        if (ActivationPrice() is not { } activation)
            return false;
        Trans[activeGoldNum].text = activation.text;
        isActiveEnough = GoldPrice.CanPay(activation.count);
        var resetItem = ResetItemID();
        itemPBData = TableDataMgr.GetTable<ItemTable>().GetData(resetItem);
        if (itemPBData == null || TableDataMgr.GetTable<ShopTable>().GetData(itemPBData.ShopID) is not { } shop)
            return false;
        isEnough = GoldPrice.CanPay(shop.NeedItem.Count);
        needItemID = shop.NeedItem.ItemID;
        var owned = ServerDataMgr.Instance.GetItemInfoNum(resetItem);
        // One reset item is enough to replace the gold price: with 3 owned, the item's icon and
        // "3" show, the gold is hidden, and the price lookup below is not reached.
        Trans[resetGoldSpr].activeSelf = owned < 1;
        Trans[resetProp].activeSelf = owned >= 1;
        if (owned >= 1)
        {
            Trans[resetPropNum].text = DataUtil.NumberFormat(owned);
            return true;
        }
        var price = TableDataMgr.GetTable<ShopTable>().GetMoneyByPropID(resetItem);
        if (price == 0)
            return false;
        Trans[resetGoldNum].text = DataUtil.NumberFormat(price);
        return true;
    }

    /// <summary>The text after the comma of "activation_price", as written, and its number.</summary>
    static (string text, int count)? ActivationPrice()
    {
        if (TableDataMgr.GetTable<ArgsTable>().GetDataByName("activation_price") is not { } arg)
            return null;
        // Only the second part counts: "7,500" gives the text "500" and the number 500. Without a
        // comma the text is empty and the number 0, which still differs from null, the sign of a
        // missing row.
        var text = arg.Value.Split(',') is [_, var after, ..] ? after : "";
        return (text, int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : 0);
    }

    /// <summary>
    /// Takes the part before the first comma. Zero stands for a missing row or an unreadable
    /// number, and OnResetButtonClick treats it as having no reset item.
    /// </summary>
    static int ResetItemID() =>
        TableDataMgr.GetTable<ArgsTable>().GetDataByName("talent_reset") is { } arg
        && int.TryParse(arg.Value.Split(',')[0], CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;

    void ShowShortage() => Checkout.ShowShortage(needItemID);

    /// <summary>The lock's look: an open group's name in the middle, a locked one's beside its padlock.</summary>
    void GroupLockView(int group, bool open)
    {
        // Groups count from 1, so group 2 uses groupButtons[1].
        var button = groupButtons[group - 1];
        Trans[button].sprite.Color = open ? Color.White : Color.Black;
        Trans[button + "/LockSpr"].activeSelf = !open;
        var label = Trans[button + "/NameLabel"];
        label.label.Pivot = open ? Pivot.Center : Pivot.Left;
        label.transform.LocalPosition = new Vector3(open ? 0 : -55, 4, 0);
    }

    /// <summary>Groups 2 and 3: their lord and VIP levels first, then the switch if open, else the unlock's price.</summary>
    void OnLockedGroupClick(int group)
    {
        if (curGroup == group)
            return;
        if (Store.GetTalentGroupTypeDataByIndex(group - 1) is not { } row)
            return;
        // OpenTree holds key and value pairs: "1,20|2,5" gives level 20 and VIP level 5. An empty
        // text gives no pairs, so both stay 0.
        var pairs = (row.OpenTree ?? "")
            .Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(','))
            .ToList();
        // A missing or unreadable value becomes 0, which sets no requirement.
        int Number(string[] pair) =>
            pair.Length > 1 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out var v) ? v : 0;
        var first = pairs.Count > 0 ? pairs[0] : null;
        var second = pairs.Count > 1 ? pairs[1] : null;
        // Group 2 takes its level from the first pair under any key that is not empty; group 3
        // does so only under key "1".
        var level =
            first == null ? 0
            : group == 2 ? (first[0] != "" ? Number(first) : 0)
            : (first[0] == "1" ? Number(first) : 0);
        var vip = second != null && second[0] == "2" ? Number(second) : 0;
        var groupText = group.ToString(CultureInfo.InvariantCulture);
        var notMet = group switch
        {
            2 when pairs.Count == 1 => UIUtil.Format(UIUtil.XLAT("Talent_Txt9"), level, groupText),
            2 when second?[0] == "2" => UIUtil.Format(UIUtil.XLAT("Talent_Txt3"), level, vip, groupText),
            2 => "",
            _ => UIUtil.Format(UIUtil.XLAT("Talent_Txt3"), level, vip, groupText),
        };
        // Tested before the group's open state, so the levels are required for switching to an
        // open group too.
        if (UserDataMgr.Instance.Level < level || VIPDataMgr.Instance.VipInfo.level < vip)
        {
            UIMgr.Instance.MsgBox(notMet, MB.NO_CANCEL_COMMON);
            return;
        }
        if (Store.IsGroupOpen(group))
        {
            // Written before InitWindow, which copies it and whose nodes look up their levels by
            // it.
            Store.curGroupID = group;
            InitWindow();
            return;
        }
        var need = (row.OpenNeed ?? "").Split(',');
        // Only an unlock priced in gold is offered; a price in another item, or one without an
        // amount, ends the tap without a box.
        if (need.Length < 2 || need[0] != Gold.ToString(CultureInfo.InvariantCulture))
            return;
        var unlock =
            group == 2
                ? UIUtil.Format(UIUtil.XLAT("Talent_Txt7"), need[1])
                : UIUtil.Format(UIUtil.XLAT("Talent_Txt4"), need[1], "3");
        // The answer to the unlock asks for a new list, and that list refills the window and its
        // group buttons through the mediator.
        UIMgr
            .Instance.MsgBox(unlock, MB.NO_CANCEL_COMMON)
            ?.OnConfirm(() => LordTalentProxy.Instance.SendTalentUnlockGroupReq(group));
    }
}
