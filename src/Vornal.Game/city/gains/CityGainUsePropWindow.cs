/*
 * Fills a full-screen view of one kind of buff from the gain table, the running buff and the items
 * that grant it. RefreshView redraws the whole view for the kind it is given and remembers that
 * kind, so that OnItemChange can redraw it later. OnInit subscribes to item changes and OnPreClose
 * unsubscribes. Item rows are pooled, and go back both before a redraw and on closing.
 */
using Vornal.PB.Table;

/// <summary>One kind of buff with its time left, and the items that grant it.</summary>
public class CityGainUsePropWindow : UIFullScreen, IPoolRelease
{
    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleSpr = "Top/NameLabel";
    const string icon = "progressNode/scene/icon";
    const string nameLabel = "progressNode/name";
    const string progress = "progressNode/scene/progress";
    const string describeLabel = "progressNode/Label";
    const string scrollView = "scrollViewBg/scrollView";
    const string grid = "scrollViewBg/scrollView/grid";

    BuffType curBuffType = BuffType.None;

    public void RefreshView(BuffType type)
    {
        curBuffType = type;
        // A kind without a table row leaves the title, icon and texts as they were; the time bar
        // and the rows are still refreshed.
        if (TableDataMgr.GetTable<CityGainTable>().GetData((int)type) is { } gain)
        {
            SetTitleName(titleSpr, "citygain");
            Trans[icon].spriteName = gain.Icon;
            Trans[nameLabel].text = UIUtil.XLAT(gain.Name);
            Trans[describeLabel].text = UIUtil.XLAT(gain.Desc);
        }
        Trans[progress].gameObject.Require<BuffTimeBar>().Show(GlobalBuffMgr.Instance.GetGlobalBuffByType((int)type));

        // The old rows leave first, or each refresh would add its rows below the last ones.
        ReleaseToPool();
        foreach (var id in GlobalBuffMgr.Instance.GetBuffPropIds((int)type).Where(ShouldShowItem))
        {
            var row = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.CityGainUsePropItem);
            ComUtil.AttachIdentity(Trans[grid], row);
            row?.Require<CityGainUsePropItem>().RefreshView(id);
        }
        Trans[grid].grid.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[grid]);

    protected override void OnInit()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        ServerDataMgr.Instance.OnItemChanged += OnItemChange;
    }

    protected override void OnPreClose()
    {
        // The event belongs to a singleton that outlives the window, so a handler left on it would
        // go on refreshing a closed view.
        ServerDataMgr.Instance.OnItemChanged -= OnItemChange;
        ReleaseToPool();
        Broadcast(PreClose);
    }

    /// <summary>
    /// Keeps an item that has a shop id or that the player owns: with ShopID 0, a count of 0 hides
    /// it and a count of 1 shows it. An id without an item row is dropped.
    /// </summary>
    static bool ShouldShowItem(int propId) =>
        TableDataMgr.GetTable<ItemTable>().GetData(propId) is { } item
        && (item.ShopID != 0 || ServerDataMgr.Instance.GetItemInfoNum(propId) > 0);

    void OnItemChange(int id, int count, int change)
    {
        // A change of gold alone redraws nothing; a change of another item does, whether or not it
        // grants this buff.
        if (id != (int)ItemBaseType.Gold)
            RefreshView(curBuffType);
    }
}
