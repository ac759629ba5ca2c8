using static Vornal.PB.Proto.ReadBuildingResp;

// The garrison: a row a player whose troops hold the building, the row that sends troops, and the one detail that a row
// unfolds.
public partial class UnionBuildLookWindow
{
    DetailItem? mDetailItem;
    readonly RowsById<UnionLookItem> rows = new();
    int? unfolded;

    /// <summary>The garrison, the player's own first, then the row that sends troops, unless the building is being dismantled.</summary>
    public void RefreshView()
    {
        ClearRows();
        if (ResourceMgr.Instance.Load<Template>(DetailAsset) is not { } detail)
        {
            Debuger.LogError("UnionBuildLookWindow RefreshView() failed to load " + DetailAsset);
            return;
        }
        CreateTroopItems();
        CreateDetailItem(detail);
        RecordSort();
        Reposition();
    }

    void ClearRows()
    {
        foreach (var child in Trans[Table].gameObject.Children.ToList())
            child.Destroy();
        rows.Clear();
        (unfolded, mDetailItem) = (null, null);
    }

    void CreateTroopItems()
    {
        var unionID =
            (AppFacade.Instance.RetrieveMediator(UnionBuildLookMediator.NAME) as UnionBuildLookMediator)?.BuildUnionID
            ?? 0;
        foreach (var info in SoldierDataMgr.Instance.GetDict().Values)
        {
            if (info?.pinfo == null)
            {
                Debuger.LogError("UnionBuildLookWindow CreateTroopItems() a troop without its player");
                continue;
            }
            var row = Trans[GarrisonTemplate].CopyInto<UnionLookItem>(Trans[Table]);
            row.BuildID = data?.id ?? 0;
            row.RefreshView(info, unionID);
            rows.Add(info.pinfo.id, row);
        }
        if (data != null && data.state != MBSTATE.STATE_DISMANTLE)
            Trans[SendTroopsTemplate].CopyInto<UnionSendTroops>(Trans[Table]);
    }

    void CreateDetailItem(Template detail)
    {
        var node = detail.Create(Trans[Table].gameObject);
        mDetailItem = node.Require<DetailItem>();
        node.Active = false;
    }

    void RecordSort()
    {
        foreach (var (index, child) in Trans[Table].gameObject.Children.Index())
        {
            if (child.Get<UnionLookItem>() is { } row)
                row.Sort = index;
        }
    }

    void Reposition()
    {
        Trans[Table].table.Reposition();
        Trans[List].scrollView.ResetPosition();
    }

    /// <summary>The one detail of the list moves under the row, and the row unfolded before folds.</summary>
    void OnShowItemMsg(TroopVO troop)
    {
        if (mDetailItem == null)
            return;
        if (unfolded is { } before && before != troop.ID)
            rows.Get(before)?.Fold();
        unfolded = troop.ID;
        mDetailItem.Node.Active = true;
        mDetailItem.RefreshView(troop.ID);
        // Out of the rows first, so that the row's place is read without the detail above it.
        mDetailItem.Node.SiblingIndex = int.MaxValue;
        mDetailItem.Node.SiblingIndex = (rows.Get(troop.ID)?.Node.SiblingIndex ?? troop.Sort) + 1;
        RecordSort();
        Reposition();
    }

    void OnHideItemMsg(TroopVO troop)
    {
        if (mDetailItem == null)
            return;
        unfolded = null;
        mDetailItem.Node.Active = false;
        Reposition();
    }
}
