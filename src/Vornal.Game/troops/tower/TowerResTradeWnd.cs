/*
 * Fills the transport window from one answer: a heading, then a copy of the template row for each
 * entry of goods. An answer without res_info draws nothing.
 */
using Vornal.PB.Proto;

/// <summary>Shows the goods that an incoming transport carries.</summary>
public class TowerResTradeWnd : TowerDetailWindow
{
    const string Bar = Content + "/bar";
    const string Rows = Content + "/grid";
    const string Item = List + "/item";

    public override void DrawDetail(WarnDetailResp resp)
    {
        if (resp.res_info == null)
            return;
        Trans[Bar].gameObject.Require<CommonHeadBar>().Set(center: UIUtil.XLAT("AidItems"));
        foreach (var goods in resp.res_info.items)
        {
            var item = new ItemBase(goods.item_id, ItemType.propItem) { Count = goods.count };
            Trans[Item].CopyInto<TowerResTradeItem>(Trans[Rows]).SetItem(item);
        }
        // The grid goes first, so that the table around it measures its final size.
        Trans[Rows].grid.Reposition();
        Reposition();
    }
}
