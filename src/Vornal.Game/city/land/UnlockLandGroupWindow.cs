/*
 * Shows the price of one land group and tells the mediator whether the player can pay it. InitView
 * picks one of two layouts by the group's id: ordinary groups list up to four resources, advanced
 * ones a single item whose price depends on how many advanced groups are open. Both layouts write
 * their lines through ShowNeed, which gathers the verdict in bResEnough, and the confirm button
 * broadcasts that verdict. InitView must therefore run before the button's answer means anything.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>Shows what it costs to clear a forest: resources, or for an advanced group one kind of item.</summary>
public class UnlockLandGroupWindow : UIPopup
{
    public const string Cancel = "cancel";
    public const string Confirm = "confirm";

    /// <summary>
    /// Group 9 still costs resources; group 10 is the first to cost an item.
    /// </summary>
    const int LastOrdinaryGroup = 9;
    const string Title = "BgSpr/titleLbl";
    const string Description = "descLbl";
    const string NormalContainer = "resContainer/normalResContainer";
    const string ItemContainer = "resContainer/itemResContainer";
    const string ItemLabel = ItemContainer + "/itemLbl";

    /// <summary>
    /// The node name is a stem: "food" leads to foodLbl and foodSpr. The order matters too, as
    /// InitView's resource layout takes the entries after the first two for the second row.
    /// </summary>
    static readonly (ItemBaseType Item, string Node)[] Resources =
    [
        (ItemBaseType.Food, "food"),
        (ItemBaseType.Wood, "wood"),
        (ItemBaseType.Iron, "iron"),
        (ItemBaseType.Silver, "silver"),
    ];

    bool bResEnough;

    public void InitView(BuildPositionGroupPB group)
    {
        var isAdvanced = group.ID > LastOrdinaryGroup;
        var plots = ServerDataMgr.Instance.GetGridNumByLandGroupID(group.ID);
        // Starts true for each group because ShowNeed can only turn it false; otherwise one
        // unaffordable offer would spoil the next.
        bResEnough = true;
        Trans[Title].text = UIUtil.XLAT(isAdvanced ? "UnlockadvancedGroup" : "UnlockGroup", isBold: true);
        Trans[Description].text = isAdvanced
            ? UIUtil.XLAT("UnlockadvancedGroupDesc")
            : string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("UnlockGroupDesc"), plots);
        Trans[NormalContainer].activeSelf = !isAdvanced;
        Trans[ItemContainer].activeSelf = isAdvanced;
        if (isAdvanced)
            UpdateItemResView(group.OpenNeed);
        else
            UpdateNormalResView(group.OpenNeed);
    }

    protected override void OnInit()
    {
        Trans["confirmBtn"].text = UIUtil.XLAT("Determine", isBold: true, isUpper: true);
        Trans["cancelBtn"].text = UIUtil.XLAT("Cancel", isBold: true, isUpper: true);
    }

    protected override void OnInitEvent()
    {
        // The lambda reads the field at the click, so it sends the verdict of the latest InitView
        // although it is attached only once.
        Trans["confirmBtn"].onClick = () => Broadcast(Confirm, bResEnough);
        Trans["cancelBtn"].onClick = () => Broadcast(Cancel);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    UITransform LabelOf(string resource) => Trans[$"{NormalContainer}/{resource}Lbl"];

    UITransform IconOf(string resource) => Trans[$"{NormalContainer}/{resource}Spr"];

    void UpdateNormalResView(List<ItemField> needs)
    {
        foreach (var need in needs)
        {
            // When nothing matches, Find returns a default pair whose node is null. The pattern
            // then fails, and the need is logged instead of shown.
            if (Array.Find(Resources, each => (int)each.Item == need.ItemID) is (var item, { } node))
                ShowNeed(
                    LabelOf(node),
                    DataUtil.NumberFormat(need.Count),
                    ServerDataMgr.Instance.GetItemInfoBaseNum(item) >= need.Count
                );
            else
                Debuger.LogError(
                    "UnlockLandGroupWindow UpdateNormalResView() Not Base Res Type!"
                        + need.ItemID.ToString(CultureInfo.InvariantCulture)
                );
        }
        // Comes before the loop, which reads each label's activeSelf and can only narrow it: a
        // resource stays visible if its label is active by now and the group needs it.
        Helper.Instance.ShowResByChengBaoLv(LabelOf("food"), LabelOf("wood"), LabelOf("iron"), LabelOf("silver"));
        foreach (var (item, node) in Resources)
        {
            var isShown = LabelOf(node).activeSelf && needs.Exists(need => need.ItemID == (int)item);
            LabelOf(node).activeSelf = IconOf(node).activeSelf = isShown;
        }
        // Iron and silver form the second row, so either of them being visible makes two rows.
        FitRows(Resources.Skip(2).Any(each => LabelOf(each.Node).activeSelf) ? 2 : 1);
    }

    /// <summary>The price rises with each advanced group that is open.</summary>
    void UpdateItemResView(List<ItemField> prices)
    {
        const string Error = "UnlockLandGroupWindow UpdateItemResView() ";
        // The number of advanced groups already open is the index of the price: with none open the
        // first entry applies, with two open the third. Past the end of the list there is no
        // price, and the view keeps its old item line.
        if (prices.ElementAtOrDefault(ServerDataMgr.Instance.GetExtraLandGroupOpenAmt()) is not { } need)
        {
            Debuger.LogError(Error + "extraLandGroupOpenedAmt greater than OpenNeed!");
            return;
        }
        if (TableDataMgr.GetTable<ItemTable>().GetData(need.ItemID) is not { } item)
        {
            Debuger.LogError(Error + "No Find ItemPB!" + need.ItemID.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Trans[ItemLabel + "/itemSpr"].spriteName = ItemIcon.Of(item.Icon);
        var isEnough = ServerDataMgr.Instance.GetItemInfoNum(item.ID) >= need.Count;
        // The item's name and count share one label, as in "name x 5", so the colour of that label
        // marks the whole price.
        ShowNeed(
            Trans[ItemLabel],
            string.Create(LanguageTag.CurrCultureInfo, $"{UIUtil.XLAT(item.Name)} x {need.Count}"),
            isEnough
        );
    }

    void ShowNeed(UITransform label, string text, bool isEnough)
    {
        label.text = text;
        label.label.Color = isEnough ? ConstColor.LightYellow : ConstColor.LightRed;
        // One need that falls short makes the verdict false, and later needs that are met cannot
        // raise it again.
        bResEnough &= isEnough;
    }

    /// <summary>Food and wood move to the middle when no second row lies below them.</summary>
    void FitRows(int rows)
    {
        // The pitch is the height from the food row down to the iron row. With food at 40 and iron
        // at -20 it is 60: one row gives (1 - 2) * 60 / 2 = -30, half a pitch down, and two rows
        // give 0. Setting the position outright, not adding to it, keeps repeated calls from
        // drifting.
        var rowPitch = LabelOf("food").transform.LocalXY.Y - LabelOf("iron").transform.LocalXY.Y;
        Trans[NormalContainer].transform.LocalXY = new Vector2(0, (rows - 2) * rowPitch / 2);
    }
}
