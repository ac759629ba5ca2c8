/*
 * Displays the wounded held in MedicalTentProxy, one row for each soldier id, with the costs, the
 * time and the price of healing the selection. The mediator calls InitWindow, then CreateItems,
 * and UpdateView after each change of the selection. Single rows are updated another way:
 * broadcasts that carry an id are routed through the rows collection to the matching row. Buttons
 * only broadcast messages back to the mediator, and the window changes no selection itself.
 */
using System.Globalization;

/// <summary>The hospital: the wounded, one row to a kind, and what healing the selected ones takes.</summary>
public class MedicalTentHealWindow : UIFullScreen
{
    public const string CLOSE = "close";
    public const string HEAL = "heal";
    public const string SELECT = "select";
    public const string HEAL_AT_ONCE = "heal_at_once";
    public const string CHANGE_GOLD_NUM = "change_gold_num";

    const string CLOSE_BUTTON = "Top/CloseButton";
    const string TITLE_LBL = "Top/NameLabel";
    const string BEDS_BAR = "Top/ContainerHurtStatic";
    const string HURT_STATIC_LABEL = "Top/ContainerHurtStatic/LabelNumStatic";
    const string SCROLL_VIEW = "ScrollView";
    const string GRID = "ScrollView/Grid";
    const string ITEM_SOLDIER = "ScrollView/Grid/ItemSoldier";
    const string no_hurt_soldier_lbl = "LabelNoHurt";
    const string HEAL_BUTTON = "Bottom/ButtonHeal";
    const string heal_lbl = "Bottom/ButtonHeal/LabelHeal";
    const string SELECT_BUTTON = "Bottom/ButtonAll";
    const string all_btn_lbl = "Bottom/ButtonAll/LabelAll";
    const string HEAL_AT_ONCE_BUTTON = "Bottom/ButtonHealAtOnce";
    const string heal_instant_lbl = "Bottom/ButtonHealAtOnce/LabelHealAtOnce";
    const string GOLD_ICON_NUM_LABEL = "Bottom/ButtonHealAtOnce/LabelGoldIconNum";
    const string chosen_lbl = "Bottom/SpriteConResBG/LabelHealDesc";
    const string COSTS = "Bottom/SpriteConResBG/ContainerConRes";
    const string NEEDED_TIME_LABEL = "Bottom/LabelNeededTime";

    readonly RowsById<MedicalTentItemView> rows = new();
    /// <summary>
    /// The number of beds, -1 until InitWindow has run. UpdateView divides by it and compares the
    /// selection with it, so InitWindow has to come first.
    /// </summary>
    int healTopLimit = -1;

    static MedicalTentProxy Hospital => MedicalTentProxy.Instance;

    public void InitWindow(MedicalTentVO vo)
    {
        healTopLimit = vo.TopLimt;
        ShowWhetherEmpty();
    }

    /// <summary>Also after the last wounded have been dismissed, so that an emptied list says why it is empty.</summary>
    public void ShowWhetherEmpty()
    {
        var isEmpty = Hospital.GetTotalNum() == 0;
        Trans[no_hurt_soldier_lbl].activeSelf = isEmpty;
        // With nobody wounded there is nothing to select, so the button is greyed along with the
        // text being shown.
        UIUtil.SetBtnGray(Trans[SELECT_BUTTON], isEmpty);
    }

    public void CreateItems()
    {
        // CreateItems also runs on a window that is already open, so the old rows and their ids
        // have to go first.
        DestroyItems();
        foreach (var (id, entry) in Hospital.DicHurtSoldier)
        {
            var item = Trans[ITEM_SOLDIER].CopyInto<MedicalTentItemView>(Trans[GRID], "ItemSoldierClone");
            rows.Add(id, item);
            item.InitView(id, entry);
        }
        // Arranged once, after the last row, and then scrolled back to the start because the list
        // is new. RemoveItem calls KeepInside instead of this reset.
        Trans[GRID].grid.Reposition();
        Trans[SCROLL_VIEW].scrollView.ResetPosition();
    }

    public void RemoveItem(MedicalTentFireVO vo)
    {
        // The row leaves the collection before its node is destroyed, so later broadcasts for that
        // id are no longer routed to it.
        if (!rows.Remove(vo.SoliderID, out var row))
        {
            Debuger.LogError(
                "MedicalTentHealWindow RemoveItem() scrollview no Find SoldierID : "
                    + vo.SoliderID.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        row.Node.Destroy();
        Trans[GRID].grid.Reposition();
        Trans[SCROLL_VIEW].scrollView.KeepInside();
    }

    /// <summary>
    /// Recounts everything from the proxy, so changes must be in the dictionary before the call.
    /// </summary>
    public void UpdateView()
    {
        var (wounded, selected) = (Hospital.GetTotalNum(), Hospital.GetSelectTotalNum());
        // The cast keeps the division from being done in whole numbers: 30 wounded in 200 beds
        // give 0.15 and not 0.
        Trans[BEDS_BAR].progressBarValue = wounded / (double)healTopLimit;
        Trans[HURT_STATIC_LABEL].text = Proportion("WoundedTroop", wounded, healTopLimit);
        Trans[chosen_lbl].text = Proportion("AlreadyChosen", selected, wounded);
        Array.ForEach(TroopCosts.Resources, ShowCost);
        Trans[NEEDED_TIME_LABEL].text = DataUtil.SecondsFormat(Hospital.GetConTotalTime());

        // Both ways of healing need at least one soldier selected and no more than there are beds.
        // The ordinary heal also needs every resource to be covered; healing at once does not,
        // because the shortfall goes into its price.
        var canHeal = Hospital.IsSelectAtLeastOne() && selected <= healTopLimit;
        UIUtil.SetBtnGray(Trans[HEAL_BUTTON], !canHeal || TroopCosts.Resources.Any(each => Shortfall(each) > 0));
        UIUtil.SetBtnGray(Trans[HEAL_AT_ONCE_BUTTON], !canHeal);
        ShowPrice();
    }

    protected override void OnInit()
    {
        Trans[CLOSE_BUTTON].onClick = () => Broadcast(CLOSE);
        Trans[HEAL_BUTTON].onClick = () => Broadcast(HEAL);
        Trans[SELECT_BUTTON].onClick = () => Broadcast(SELECT);
        Trans[HEAL_AT_ONCE_BUTTON].onClick = () => Broadcast(HEAL_AT_ONCE);

        SetTitleName(TITLE_LBL, UITitle.Hospital);
        Trans[all_btn_lbl].text = UIUtil.XLAT("All", isBold: true, isUpper: true);
        Trans[heal_instant_lbl].text = UIUtil.XLAT("HealInstant", isBold: true, isUpper: true);
        Trans[heal_lbl].text = UIUtil.XLAT("Heal", isBold: true, isUpper: true);
        Trans[no_hurt_soldier_lbl].text = UIUtil.XLAT("NoWoundedSoldier");
    }

    protected override void OnEnabled()
    {
        // The type argument must match the value broadcast with the id: the mediator sends whole
        // numbers for the counts and a float for the slider share.
        rows.Route<int>(NotifyPublic.MEDICAL_TENT_UPDATE_NUM, (row, selected) => row.ShowSelected(selected));
        rows.Route<float>(NotifyPublic.MEDICAL_TENT_UPDATE_SLIDER, (row, share) => row.ShowShare(share));
        rows.Route<int>(NotifyPublic.MEDICAL_TENT_UPDATE_TOTALNUM, (row, wounded) => row.ShowWounded(wounded));
    }

    /// <summary>
    /// Counterpart of OnEnabled, so a disabled window gets no more row updates.
    /// </summary>
    protected override void OnDisabled() => rows.StopRouting();

    protected override void OnPreClose()
    {
        Broadcast(PreClose);
        DestroyItems();
    }

    static int Owned(ItemBaseType resource) => ServerDataMgr.Instance.GetItemInfoBaseNum(resource);

    /// <summary>
    /// Never below zero, so plenty of one resource can't make up for another: needing 800 and
    /// owning 500 gives 300, needing 500 and owning 800 gives 0.
    /// </summary>
    static long Shortfall(ItemBaseType resource) => Math.Max(Hospital.GetConTotal(resource) - Owned(resource), 0);

    /// <summary>
    /// Both numbers go into the single placeholder of the translated text, joined by a slash.
    /// </summary>
    static string Proportion(string key, long part, long whole) =>
        string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT(key),
            $"{DataUtil.NumberFormat(part)}/{DataUtil.NumberFormat(whole)}"
        );

    /// <summary>
    /// The cost changes colour when the player owns too little, while the owned amount keeps the
    /// normal one. The label's path is built from the enum name, for example
    /// FoodSprite/ConFoodLabel, so each resource in TroopCosts.Resources needs nodes named that
    /// way.
    /// </summary>
    void ShowCost(ItemBaseType resource)
    {
        var color = Shortfall(resource) > 0 ? "[d25555]" : "[f5f0b7]";
        var cost = DataUtil.NumberFormatShort(Hospital.GetConTotal(resource));
        Trans[$"{COSTS}/{resource}Sprite/Con{resource}Label"].text =
            $"{color}{cost}[-]/[f5f0b7]{DataUtil.NumberFormatShort(Owned(resource))}[-]";
    }

    void ShowPrice()
    {
        // Worked out from what is missing of the resources and from the healing time, then rounded
        // up, so 12.1 becomes 13. The whole number is both shown and broadcast, which keeps the
        // confirmation equal to the label.
        var price = (int)MathF.Ceiling(AtOncePrice.Of(Shortfall, Hospital.GetConTotalTime()));
        Trans[GOLD_ICON_NUM_LABEL].text = GoldPrice.Plain(price);
        Trans[GOLD_ICON_NUM_LABEL].color = GoldPrice.OnButton(price);
        Broadcast(CHANGE_GOLD_NUM, price);
    }

    /// <summary>
    /// Clears the collection along with the nodes, so that no id leads to a destroyed row and
    /// CreateItems can add the same ids again.
    /// </summary>
    void DestroyItems()
    {
        foreach (var row in rows.All)
            row.Node.Destroy();
        rows.Clear();
    }
}
