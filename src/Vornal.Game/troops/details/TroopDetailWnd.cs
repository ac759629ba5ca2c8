/*
 * Builds a scrolling table of rows copied from templates and fills them from TDMgr, which must
 * hold the server's answer for the figures to show. Create is for a newly opened window and
 * Refresh for one already open; both go through RefreshBase, which fetches each row by its slot,
 * making it on first use, and passes it its data. Because rows are made in the order of first use,
 * the order of calls in RefreshBase and RefreshSoldierView is the order on screen.
 */
using Vornal.PB.Proto;

/// <summary>The whole army at a glance: its figures, the soldiers at home by type, and the traps.</summary>
public class TroopDetailWnd : UIFullScreen
{
    const string ExceptName = "avatarSpr";
    const string scrollview = "containerSV/scrollview";
    const string table = scrollview + "/table";
    const string back_btn = "top/backBtn";
    const string close_btn = "top/closeBtn";
    const string title_name = "top/nameLbl";

    /// <summary>
    /// From top to bottom; RefreshSoldierView relies on this order to decide which separators show.
    /// </summary>
    static readonly (TDSeperate Place, TDDetailType Slot, SoldierType Type)[] Groups =
    [
        (TDSeperate.Infantry, TDDetailType.InfantryGroup, SoldierType.Infantry),
        (TDSeperate.Cavalry, TDDetailType.CavalryGroup, SoldierType.Cavalry),
        (TDSeperate.Archer, TDDetailType.ArcherGroup, SoldierType.Archer),
        (TDSeperate.Chariot, TDDetailType.ChariotGroup, SoldierType.Chariot),
    ];

    // Rows are made on first use, which gives them their order in the table.
    readonly Dictionary<TDDetailType, SceneObject> slots = [];
    readonly Dictionary<TDSeperate, SceneObject> separators = [];

    public void Create()
    {
        Refresh();
        Trans[scrollview].scrollView.ResetPosition();
    }

    /// <summary>Leaves the list where it has been scrolled to.</summary>
    public void Refresh()
    {
        RefreshBase();
        // The rows must be laid out before CalBoxCollider measures them.
        Trans[table].table.Reposition();
        CalBoxCollider();
    }

    protected override void OnInit()
    {
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[close_btn].onClick = OnCloseBtnClick;
        SetTitleName(title_name, UITitle.TroopDetails);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    static List<SoldierInfo> AtHome(SoldierType type) => TDMgr.Instance.GetLstBySoldierType((int)type);

    void RefreshBase()
    {
        GetScriptObj<TDStaticItem>(TDDetailType.Statics, TDItemType.Statics).Refresh();
        RefreshTip(TDDetailType.SoldierTip, TDTipType.Soldier);
        RefreshSoldierView();
        RefreshTip(TDDetailType.TrapTip, TDTipType.Trap);
        GetScriptObj<TDGroupItem>(TDDetailType.TrapGroup, TDItemType.Group).Refresh(AtHome(SoldierType.Trap));
    }

    void RefreshTip(TDDetailType slot, TDTipType tip) =>
        GetScriptObj<TDTipItem>(slot, TDItemType.Tip).Refresh(TDMgr.Instance.CreateTipVO(tip));

    void RefreshSoldierView()
    {
        // Kept by position, so that lists[index] belongs to Groups[index].
        var lists = Array.ConvertAll(Groups, group => AtHome(group.Type));
        // With 12 infantry, no cavalry, 7 archers and no chariots this is 2, so only the separator
        // after the infantry shows. Without any soldiers it is -1 and no separator shows.
        var lastPresent = Array.FindLastIndex(lists, list => list.Count > 0);
        foreach (var (index, group) in Groups.Index())
        {
            // The row is fetched even for an empty group, since one first made on a later refresh
            // would come after the traps.
            var item = GetScriptObj<TDGroupItem>(group.Slot, TDItemType.Group);
            item.Node.Active = lists[index].Count > 0;
            item.Refresh(lists[index]);
            // The chariots come last, so no separator is made for them. The others are made even
            // when hidden, to hold their place in the table.
            if (group.Place != TDSeperate.Chariot)
                GetSeperateObj(group.Place).Active = item.Node.Active && index < lastPresent;
        }
    }

    T GetScriptObj<T>(TDDetailType slot, TDItemType template)
        where T : Component, new()
    {
        if (!slots.TryGetValue(slot, out var row))
            slots[slot] = row = CreateGO(template);
        // The script is added on the first call and found again on later ones, so a slot must be
        // asked for with the same type each time.
        return row.GetOrAdd<T>();
    }

    SceneObject GetSeperateObj(TDSeperate place) =>
        separators.TryGetValue(place, out var row) ? row : separators[place] = CreateGO(TDItemType.Seperate);

    SceneObject CreateGO(TDItemType type)
    {
        // The enum member's name is part of the path: Group leads to itemGroup under the table, so
        // renaming a member breaks the lookup.
        var template = Trans[$"{table}/item{type}"].gameObject;
        var row = template.Clone();
        ComUtil.Attach(Trans[table], row);
        // A grid's node lies on its first cell, not in the middle of the table.
        row.Transform.LocalXY = template.Transform.LocalXY;
        row.Active = true;
        return row;
    }

    /// <summary>Lets the list be dragged by the gaps between its rows too.</summary>
    void CalBoxCollider()
    {
        var height = Trans[table].gameObject.WidgetBounds(exceptName: ExceptName).Height;
        Trans[table].boxcollider.Size = new(Screen.Width, height);
        // The box reaches from the table's origin downwards: a height of 800 puts its centre at
        // -400.
        Trans[table].boxcollider.Center = new(0, -height / 2);
    }
}
