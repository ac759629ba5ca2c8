/*
 * Keeps the table's rows in step with mVO.TroopLst, reusing the rows in lstItem. ExecResLoad calls
 * RefreshItemLst, CreateDetailItem, RecordSort and Reposition in that order, because the last two
 * work from the child order that the first ones leave. Afterwards the show and hide handlers move
 * or hide the one shared block of troops, then number and lay out the table again.
 */
using Vornal.PB.Proto;

// The table of members: a row a member, the own row first, the join row last, and the block of troops that a row unfolds.
public partial class MassDetailWnd
{
    void RefreshItemLst()
    {
        if (mVO == null)
            return;
        SoldierDataMgr.Instance.UpdateDict(mVO.TroopLst);
        unfolded = null;
        for (var i = 0; i < mVO.TroopLst.Count; i++)
        {
            if (i >= lstItem.Count)
                lstItem.Add(Trans[MemberTemplate].CopyInto<MassDetailItem>(Trans[Table].gameObject));
            var row = lstItem[i];
            row.Node.Active = true;
            row.RefreshView(CreateMassDetailVO(mVO.TroopLst[i]));
            row.Node.SiblingIndex = i;
            // Moving the own row from index 2 to 0 pushes the two rows before it down by one, so
            // the next member still fits at 3.
            if (mVO.TroopLst[i].pinfo.id == UserDataMgr.Instance.UserID)
                row.Node.SiblingIndex = 0;
        }
        // Spare rows are hidden and kept for reuse: with five rows and three troops, rows 3 and 4
        // go inactive.
        for (var i = mVO.TroopLst.Count; i < lstItem.Count; i++)
            lstItem[i].Node.Active = false;
        mJoinItemGO ??= Trans[JoinTemplate].gameObject.CopyInto(Trans[Table]);
        mJoinItemGO.SiblingIndex = Trans[Table].gameObject.Children.Count - 1;
    }

    void CreateDetailItem(Template asset)
    {
        if (mDetailItem == null)
        {
            var widget = asset.Create();
            ComUtil.Attach(Trans[Table], widget);
            mDetailItem = widget.Require<DetailItem>();
        }
        mDetailItem.Node.Active = false;
    }

    /// <summary>
    /// Sort is the index among all children, so hidden rows and the unfolded block count too.
    /// </summary>
    void RecordSort()
    {
        var children = Trans[Table].gameObject.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Get<MassDetailItem>() is { } row)
                row.Sort = i;
    }

    void Reposition()
    {
        Trans[Table].table.Reposition();
        Trans[List].scrollView.ResetPosition();
        CalBoxCollider();
    }

    /// <summary>Fits the drag area of the table to what it holds.</summary>
    void CalBoxCollider()
    {
        var bounds = Trans[Table].gameObject.WidgetBounds(Trans[Table].gameObject);
        Trans[Table].gameObject.GetOrAdd<Widget>().SetSize(bounds.Size);
    }

    MassDetailVO CreateMassDetailVO(TroopInfo troop) =>
        new()
        {
            Info = troop,
            MarchState = mVO?.MarchState ?? MassMarchStateEnum.None,
            LauncherID = mVO?.LauncherID ?? 0,
            MassID = mVO?.MassID ?? 0,
        };

    void OnShowItemMsg(TroopVO vo)
    {
        if (mDetailItem == null)
            return;
        var row = lstItem.Find(item => item.PlayerID == vo.ID && item.Node.Active);
        // One row is unfolded at a time, so the row that was open hears of the newly tapped one.
        if (unfolded != row)
            unfolded?.OnShowItemMsg(vo);
        unfolded = row;
        mDetailItem.Node.Active = true;
        mDetailItem.RefreshView(vo.ID);
        // Out of the way first, so that the row's own place counts, wherever the block stood before.
        mDetailItem.Node.SiblingIndex = int.MaxValue;
        // A row at index 2 puts the block at 3; without a matching active row, the position
        // recorded in vo.Sort serves instead.
        mDetailItem.Node.SiblingIndex = (row?.Node.SiblingIndex ?? vo.Sort) + 1;
        RecordSort();
        Reposition();
    }

    void OnHideItemMsg(TroopVO vo)
    {
        if (mDetailItem == null)
            return;
        unfolded = null;
        mDetailItem.Node.Active = false;
        RecordSort();
        Reposition();
    }
}
