/*
 * Builds the alliance management menu from the player's permissions and sends a notification when
 * a tile is tapped. SetView drives it all: it clears the old menu, fills the catalogue itemsToal,
 * picks from it into showItem by permission id, adds the two common tiles and has InitItem clone a
 * tile for each entry. A tap passes the entry's id through ShowPoPup to NotificationOf, which
 * names the popup or window to open. The ids therefore link the server's permissions, the
 * catalogue and the notifications, and must agree in all three.
 */
using Vornal.PB.Table;

/// <summary>A tile for each management permission that the player holds, in the server's order, and two for everyone.</summary>
public class UnionManageWnd : UIFullScreen
{
    const string gridPath = "mainBg/secondBg/grid";
    const string itemPath = "mainBg/secondBg/item";

    public List<UnionManageItem> itemsToal { get; } = [];
    public List<UnionManageItem> showItem { get; } = [];
    public List<int> showPermissionID { get; } = [];

    UITransform grid => Trans[gridPath];
    /// <summary>
    /// The template that tiles are cloned from. It sits beside the grid and not in it, so Clear,
    /// which destroys the grid's children, leaves it alone.
    /// </summary>
    SceneObject item => Trans[itemPath].gameObject;

    /// <summary>Builds the menu for a rank; a second call on an open menu builds it anew, with the rights of now.</summary>
    public void SetView(int grade)
    {
        // The rank serves only for this check; which tiles appear depends on MyPermissions. A rank
        // outside the range returns before Clear, so a menu already built stays.
        if (grade is < 101 or > 105)
            return;
        Clear();
        ItemAdd();
        // An empty rank table ends the build here, after the old tiles are gone, so the menu then
        // has no tiles, not even the two common ones.
        if (!(TableDataMgr.GetTable<UnionNormalGradeTable>().GetCount() > 0))
            return;
        showPermissionID.AddRange(UnionMemberDataCenter.Instance.MyPermissions);
        // Looping over the permissions on the outside gives the tiles the server's order, not the
        // catalogue's. Permissions 105, 101 give Invite, then Banner; an id without a catalogue
        // entry adds nothing.
        foreach (var id in showPermissionID)
            showItem.AddRange(itemsToal.Where(entry => entry.Index == id));
        CertainlyShowItem();
        InitItem();
    }

    /// <summary>
    /// Appends to the catalogue without emptying it, so SetView calls Clear first; otherwise a
    /// second build would match each permission twice. An entry added here also needs a case in
    /// NotificationOf, or its tile does nothing when tapped.
    /// </summary>
    public void ItemAdd() =>
        itemsToal.AddRange([
            new(101, UIUtil.XLAT("Banner", isBold: true), "LMqizhi"),
            new(102, UIUtil.XLAT("Name", isBold: true), "LMmingcheng"),
            new(118, UIUtil.XLAT("Referred", isBold: true), "LMjiancheng"),
            new(105, UIUtil.XLAT("Invite", isBold: true), "LMyaoqing"),
            new(107, UIUtil.XLAT("Declaration", isBold: true), "LMxuanyan"),
            new(108, UIUtil.XLAT("AmendmentUnionNotice", isBold: true), "LMxiugaigonggao"),
            new(109, UIUtil.XLAT("Language", isBold: true), "LMyuyan"),
            new(112, UIUtil.XLAT("Recruit", isBold: true), "LMzhaomu"),
            new(113, UIUtil.XLAT("DropOut", isBold: true), "LMtuichu"),
            new(103, UIUtil.XLAT("Title", isBold: true), "LMchengwei"),
            new(106, UIUtil.XLAT("ApprovedMember", isBold: true), "LMjiaru"),
        ]);

    /// <summary>
    /// Runs after the permission tiles are picked, which puts these two last in the grid.
    /// </summary>
    public void CertainlyShowItem() =>
        showItem.AddRange([
            new(1, UIUtil.XLAT("ModifyUnionState", isBold: true), "LMquanxiang"),
            new(2, UIUtil.XLAT("DonationRanking", isBold: true), "LMjuanxian"),
        ]);

    public void InitItem()
    {
        foreach (var entry in showItem)
        {
            var tile = UnionManageItem.MakeItem(item);
            UnionManageItem.InitItem(entry.Index, tile, ShowPoPup);
            tile.Name = "item" + entry.Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            tile.Require("label").Require<Label>().Text = entry.Key;
            tile.Require<Image>().SpriteName = entry.Sprite;
            ComUtil.AttachIdentity(grid, tile);
            // Shown only once its click, texts and parent are set, whatever state the clone took
            // from the template.
            tile.Active = true;
        }
        // Laid out once, after all the tiles are in the grid.
        grid.grid.Reposition();
    }

    public void ShowPoPup(int index)
    {
        if (NotificationOf(index) is { } notification)
            AppFacade.Instance.SendNotification(notification);
    }

    /// <summary>What a tile sends; null for an index that has no tile.</summary>
    public static string? NotificationOf(int index) =>
        index switch
        {
            101 => UnionNotifyPublic.SHOW_UNION_SETFLAG_POPUP,
            102 => UnionNotifyPublic.SHOW_UNION_SETNAME_POPUP,
            118 => UnionNotifyPublic.SHOW_UNION_SETSHORTNAME_POPUP,
            105 => UnionNotifyPublic.SHOW_UNIONMANAGEINVITE_WND,
            107 => UnionNotifyPublic.SHOW_UNION_SETDECLARATION_POPUP,
            108 => UnionNotifyPublic.SHOW_UNION_SETANNOUNCEMENT_POPUP,
            109 => UnionNotifyPublic.SHOW_UNION_SETLANGUAGE_POPUP,
            112 => UnionNotifyPublic.SHOW_UNION_SETCONDITION_POPUP,
            113 => UnionNotifyPublic.SHOW_UNION_QUIT_POPUP,
            103 => UnionNotifyPublic.SHOW_UNION_SETAPPELLATION_POPUP,
            106 => UnionNotifyPublic.SHOW_UNION_APPROVEMEMBER_POPUP,
            1 => UnionNotifyPublic.SHOW_UNION_PERMISSION_WND,
            2 => UnionNotifyPublic.SHOW_UNION_DONATE_RANK_WINDOW,
            _ => null,
        };

    protected override void OnInit()
    {
        Trans["mainBg/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["mainBg/Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("mainBg/Top/NameLabel", "LMsetting");
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void Clear()
    {
        // ToList takes a copy, so destroying tiles cannot disturb the loop over the grid's
        // children.
        foreach (var tile in grid.gameObject.Children.ToList())
            tile.Destroy();
        itemsToal.Clear();
        showItem.Clear();
        showPermissionID.Clear();
    }

    /// <summary>One entry of the menu: its permission id (1 and 2 for the two that everyone has), label and tile.</summary>
    public sealed record UnionManageItem(int Index, string Key, string Sprite)
    {
        public delegate void OnItemInit(int index);

        public static SceneObject MakeItem(SceneObject template) => template.Clone();

        /// <summary>
        /// The lambda captures the index passed in, so each tile reports its own id through the
        /// shared callback.
        /// </summary>
        public static void InitItem(int index, SceneObject tile, OnItemInit onItem) =>
            UITransEvent.Get(tile).onClick = () => onItem(index);
    }
}
