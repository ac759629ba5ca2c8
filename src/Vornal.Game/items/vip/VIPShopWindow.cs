/*
 * Shows one of two item lists in the same panel. The caller picks one of the two Init methods;
 * each sets the title, passes its subtype through ShowList and fills the group above the rows: the
 * countdown for time items, the progress to the next level for point items.
 */
using Vornal.PB.Table;

/// <summary>Lists the items that add VIP time, or those that add VIP points.</summary>
public class VIPShopWindow : VipWindowBase
{
    const string ListView = "ScrollView";
    const string Rows = "ScrollView/Grid";
    const string MiddleTime = "MiddleTime";
    const string MiddlePoint = "MiddlePoint";
    const int TimeItems = 1209;
    const int PointItems = 1107;

    public void InitVipTimeShop(GlobalBuff? buff)
    {
        SetTitleName("Top/NameLabel", UITitle.VIPTimeShopWindowTitle);
        SetTimer(buff);
        ShowList(TimeItems, Anchors.To(Node, top: -215, bottom: 5));
    }

    public void InitVipPointShop()
    {
        SetTitleName("Top/NameLabel", UITitle.VIPPointShopWindowTitle);
        ShowList(PointItems, Anchors.To(Node, top: -270, bottom: 10));
        ShowProgress(Trans[MiddlePoint], VIPDataMgr.Instance.VipInfo);
    }

    /// <summary>
    /// The base class also calls this while the point list is shown; the text then goes to a label
    /// in the hidden group.
    /// </summary>
    protected override void ShowTime(string? remaining) =>
        Trans["MiddleTime/VipStateAndTime"].text =
            remaining == null
                ? UIUtil.XLAT("Expired")
                : UIUtil.Format("{0}:{1}", UIUtil.XLAT("CurrentActivationTime"), remaining);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        UIUtil.ReleaseUIObj(Trans[Rows]);
    }

    void ShowList(int subtype, Anchors room)
    {
        Trans[MiddleTime].activeSelf = subtype == TimeItems;
        Trans[MiddlePoint].activeSelf = subtype == PointItems;
        // The old rows go first, because Spawn adds to the grid and a second call would otherwise
        // lengthen the list.
        UIUtil.ReleaseUIObj(Trans[Rows]);
        var items = TableDataMgr.GetTable<ItemTable>().GetDataByTypeAndSub((int)ItemKind.Usable, subtype);
        // A ShopID of 0 leaves the item out, since each row looks up its offer by that ID.
        foreach (var item in items.Where(item => item.ShopID != 0))
            UIUtil.Spawn<VipPropWindow>(GameDefine.UIPathDefine.VIPpropItem, Trans[Rows])?.InitItem(item);
        Trans[Rows].grid.Reposition();
        Trans[ListView].scrollView.Anchors = room;
        Trans[ListView].scrollView.ResetPosition();
    }
}
