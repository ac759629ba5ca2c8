using Vornal.PB.Proto;

/// <summary>The soldiers of one type in the troop details. Rows that it has made are kept for later.</summary>
public class TDGroupItem : FindNoder
{
    const string soldier_item = "itemSoldier";

    readonly List<TDSoldierItem> ItemLst = [];

    public void Refresh(List<SoldierInfo> soldiers)
    {
        while (ItemLst.Count < soldiers.Count)
            ItemLst.Add(CreateItem());
        foreach (var (index, item) in ItemLst.Index())
        {
            item.Node.Active = index < soldiers.Count;
            if (!item.Node.Active)
                continue;
            item.SoldierID = soldiers[index].cfg_id;
            item.Refresh(soldiers[index], exact: true);
        }
        Node.Require<Grid>().Reposition();
    }

    protected override void OnInit() { }

    TDSoldierItem CreateItem() => Trans[soldier_item].gameObject.CopyInto(Node).GetOrAdd<TDSoldierItem>();
}
