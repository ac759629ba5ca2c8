/*
 * Lists one row per troop in an alliance building and unfolds the soldiers of one player at a time
 * beneath that player's row. RefreshView copies the rows from a template, then lays them out and
 * numbers them. A click on a row arrives as a global event carrying a TroopVO, and the handlers
 * move, fill or hide the single shared detail row. The layout has to be redone after each such
 * change.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>The list of the troops in an alliance building, which a window of that building embeds and fills once.</summary>
public class SoldierWnd : UIBase
{
    const string table = "table";
    const string item_troop = "itemTroop";
    const string item_detail = table + "/itemDetail";
    const string except_name = "avatarSpr";

    /// <summary>
    /// Finds a row by its player's id, the same id that TroopVO carries in the events.
    /// </summary>
    readonly RowsById<TroopItem> rows = new();

    /// <summary>The player whose troop the detail row follows.</summary>
    int? unfolded;

    DetailItem _detailItem => Trans[item_detail].gameObject.Require<DetailItem>();

    public void RefreshView(ReadBuildSoldierResp resp)
    {
        foreach (var troop in resp.troops)
        {
            var row = Trans[item_troop].CopyInto<TroopItem>(Trans[table]);
            row.Refresh(troop);
            rows.Add(row.ID, row);
            // The player's own troop goes to the top, whatever its place in the response.
            if (UserDataMgr.Instance.IsSelf(troop.pinfo.id))
                row.Node.SiblingIndex = 0;
        }
        RepositionAll();
    }

    protected override void OnInit() => Trans[table].table.ExceptName = except_name;

    protected override void OnEnabled()
    {
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.ShowTroopDetailItem, OnShowTroopDetailItem);
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.HideTroopDetailItem, OnHideTroopDetailItem);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.ShowTroopDetailItem, OnShowTroopDetailItem);
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.HideTroopDetailItem, OnHideTroopDetailItem);
    }

    /// <summary>
    /// The rows are laid out before the scroll position is reset, so that the reset meets the
    /// finished list.
    /// </summary>
    void RepositionAll()
    {
        RepositionItem();
        Node.Require<ScrollView>().ResetPosition();
        RecordSort();
    }

    /// <summary>
    /// Hidden children are skipped before counting, so a folded detail row leaves no gap: three
    /// rows get 0, 1 and 2. An active child without a TroopItem ends the numbering, and the rows
    /// after it keep their old Sort.
    /// </summary>
    void RecordSort()
    {
        foreach (var (index, child) in Trans[table].gameObject.Children.Where(child => child.Active).Index())
        {
            if (child.Get<TroopItem>() is not { } row)
            {
                Debuger.LogError("SoldierWnd RecordSort No Find TroopItem {0}", index);
                return;
            }
            row.Sort = index;
        }
    }

    void OnShowTroopDetailItem(TroopVO troop)
    {
        // Resets the arrow of the row that loses the detail. No hide event is sent for it, since
        // the detail row is moved and stays visible.
        if (unfolded is { } before && before != troop.ID)
            rows.Get(before)?.FoldDetail();
        unfolded = troop.ID;
        _detailItem.Init();
        _detailItem.Node.Active = true;
        _detailItem.RefreshView(troop.ID);
        // Out of the rows first, so that the row's place is read without the detail above it.
        _detailItem.Node.SiblingIndex = int.MaxValue;
        // With rows at 0, 1 and 2, unfolding the one at 1 puts the detail at 2 and pushes the last
        // row to 3. The place recorded in the event serves if no row is known for the player.
        _detailItem.Node.SiblingIndex = (rows.Get(troop.ID)?.Node.SiblingIndex ?? troop.Sort) + 1;
        RepositionItem();
    }

    void OnHideTroopDetailItem(TroopVO troop)
    {
        // Cleared so that the next unfolding does not try to fold a row that is already folded.
        unfolded = null;
        _detailItem.Node.Active = false;
        RepositionItem();
    }

    void RepositionItem() => Trans[table].table.Reposition();
}
