using Vornal.PB.Proto;

/// <summary>The lion and soldiers of one player, which a troop list moves under whichever row is unfolded.</summary>
public class DetailItem : MapItemBase
{
    const string table = "table";
    const string item_lion = table + "/itemLion";
    const string grid = table + "/grid";
    const string item_soldier = grid + "/itemSoldier";
    const string except_name = "avatarSpr";
    const int BackingSurplus = 8;

    readonly List<SoldierItem> itemLst = [];

    /// <summary>The width that the block's layout gives it: a screen's list or a popup's.</summary>
    int backingWidth;

    /// <summary>The player drawn last; 0 before the first.</summary>
    public int lastID { get; private set; }

    LionItem lionItem => Trans[item_lion].gameObject.Require<LionItem>();

    public void Init() => InitBase();

    /// <summary>Draws what <see cref="SoldierDataMgr"/> holds for the player, each time anew: the same player's troops may have changed.</summary>
    public void RefreshView(int id)
    {
        InitBase();
        if (SoldierDataMgr.Instance.GetData(id) is not { } troop)
            return;
        lastID = id;
        RefreshLionItem(troop.petinfo, id);
        RefreshSoldierItem(troop.soldiers);
        Reposition();
        AdaptBgSpriteWH();
    }

    void RefreshLionItem(PetInfo? petInfo, int id)
    {
        lionItem.Node.Active = petInfo != null;
        if (petInfo != null)
            lionItem.RefreshView(id, petInfo);
    }

    void RefreshSoldierItem(List<SoldierInfo> soldiers)
    {
        while (itemLst.Count < soldiers.Count)
            itemLst.Add(Trans[item_soldier].CopyInto<SoldierItem>(Trans[grid]));
        foreach (var (index, cell) in itemLst.Index())
        {
            cell.Node.Active = index < soldiers.Count;
            if (cell.Node.Active)
                cell.Refresh(soldiers[index], exact: true);
        }
    }

    void Reposition()
    {
        Trans[table].table.ExceptName = except_name;
        Trans[grid].grid.Reposition();
        Trans[table].table.Reposition();
    }

    void AdaptBgSpriteWH()
    {
        var backing = Node.Require<Image>();
        if (backingWidth == 0)
            backingWidth = (int)backing.Width;
        backing.Width = backingWidth;
        backing.Height = (int)
            Math.Round(Trans[table].gameObject.WidgetBounds(exceptName: except_name).Height + BackingSurplus);
    }
}
