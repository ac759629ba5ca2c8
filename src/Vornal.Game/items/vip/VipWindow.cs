/*
 * Shows the player's VIP state above a pager through the levels. InitWindow takes the server's
 * answer, turns to the player's own level and fills the state and the progress. The arrow buttons
 * then step from Index through UpdateVipScrollView, which rebuilds two columns with
 * InitVipAttrGrid. The countdown arrives from the base class through ShowTime, and the shop
 * buttons broadcast VipShop with the list to open.
 */
using Vornal.PB.Table;

/// <summary>The VIP level, its time and progress, and a page for each level with its bonuses beside the next one's.</summary>
public class VipWindow : VipWindowBase
{
    public const string VipShop = "VipShop";

    const string Columns = "VipAttr/ScrollView/Grid";
    const string LeftBtn = "VipAttr/LeftBtn";
    const string RightBtn = "VipAttr/RightBtn";

    /// <summary>The level of the page shown.</summary>
    int Index;

    public void InitWindow(VIPInfo info)
    {
        // Each refill turns back to the player's own level, even if another page was open.
        UpdateVipScrollView(info.level);
        Trans["VipState/VipIconActive/VipIconLabel"].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"VIP{info.level}"
        );
        ShowProgress(Trans["VipProgress"], info);
        if (RowOf(info.level) is { } row)
            Trans["VipState/VipGainCountLabel"].text = string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("LandingVipPoints"),
                row.DayExp
            );
        else
            Debuger.LogError("vipDataCurLevel or vipDataNextLevel is null");
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetTitleName("Top/NameLabel", UITitle.VipWindowTitle);
        // Index is read at the tap, so the step starts from the page then shown. The range is kept
        // by hiding the arrows at the ends, not by a check here.
        Trans[LeftBtn].onClick = () => UpdateVipScrollView(Index - 1);
        Trans[RightBtn].onClick = () => UpdateVipScrollView(Index + 1);
        BindShopButton("VipProgress/ActivateTimeBtn", "ActivationTime", VIPShopType.TimeShop);
        BindShopButton("VipProgress/AddVipPointBtn", "VipAddPoint", VIPShopType.PointShop);
    }

    protected override void ShowTime(string? remaining)
    {
        Trans["VipState/VipIconActive"].activeSelf = remaining != null;
        Trans["VipState/VipIconDisactive"].activeSelf = remaining == null;
        Trans["VipState/VipStateOrTime"].text =
            remaining == null
                ? UIUtil.XLAT("NotActivation")
                : UIUtil.Format("{0}:{1}", UIUtil.XLAT("VipActive"), remaining);
    }

    protected override void OnPreClose()
    {
        ReleaseColumns();
        base.OnPreClose();
    }

    void BindShopButton(string path, string key, VIPShopType tab)
    {
        Trans[path].text = UIUtil.XLAT(key, isBold: true);
        Trans[path].onClick = () => Broadcast(VipShop, tab);
    }

    /// <summary>
    /// Level 3 gives columns for 3 and 4 and the labels VIP3 and VIP4. On the last page both
    /// columns and both labels show MaxVipLevel, and the right arrow is hidden.
    /// </summary>
    void UpdateVipScrollView(int level)
    {
        Index = level;
        ReleaseColumns();
        InitVipAttrGrid(level);
        InitVipAttrGrid(level + 1);
        Trans["VipAttr/VipChange/CurLevelLabel"].text = string.Create(LanguageTag.CurrCultureInfo, $"VIP{level}");
        Trans["VipAttr/VipChange/NextLevelLabel"].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"VIP{Math.Min(level + 1, MaxVipLevel)}"
        );
        Trans[LeftBtn].activeSelf = level > 1;
        Trans[RightBtn].activeSelf = level < MaxVipLevel;
        // Lays the columns out once both are filled; only then can the scroll view be kept inside
        // its content.
        Trans[Columns].grid.Reposition();
        Trans["VipAttr/ScrollView"].scrollView.KeepInside();
    }

    void InitVipAttrGrid(int level)
    {
        // The clamp lets the caller ask for level + 1 on the last page and get the last level
        // again.
        if (RowOf(Math.Clamp(level, 1, MaxVipLevel)) is not { } row)
        {
            Debuger.LogError("curLevelData is null");
            return;
        }
        if (UIUtil.Spawn<Grid>(GameDefine.UIPathDefine.VIPGrid, Trans[Columns]) is not { } column)
            return;
        foreach (var bonus in row.IncreaseAttributes?.Attributes ?? [])
        {
            // A bonus with no row in the attribute table is left out without a log entry.
            if (TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(bonus.Name) is { } attribute)
                UIUtil
                    .Spawn<VipAttrItem>(GameDefine.UIPathDefine.VIPItem, column.Node)
                    ?.InitItem(attribute, bonus.Value);
        }
        column.Reposition();
    }

    void ReleaseColumns()
    {
        // Works from the inside out: first the bonus rows in each column, then the columns in the
        // grid.
        foreach (var column in Trans[Columns].gameObject.Children)
            UIUtil.ReleaseUIObj(column);
        UIUtil.ReleaseUIObj(Trans[Columns]);
    }
}
