/*
 * Shows a list by hiding the cards in the table, then finding or copying one card per entry,
 * filling it from EquipDataMgr and laying the table out again. A tap on a card or on its attribute
 * panel comes back as a node name, which is turned into the card's name and flips that card's
 * fold. Names carry the link throughout: "upper_" or "lower_" plus the id, with the panel nested
 * inside its card. OnInit must have found the two templates before a card or panel can be made.
 */
using System.Globalization;

/// <summary>
/// A list of folding cards, one for each piece or recipe, which a table stacks in a scroll view. Each card is made at
/// the first showing of its id and kept under its name, hidden while its id is not listed.
/// </summary>
public class EquipScrollWindow : UIBase
{
    public const string table = "scrollView/table";
    public const string scrollView = "scrollView";
    public const string upperPrefix = "upper_";
    public const string lowerPrefix = "lower_";

    EquipLoopItem? prefabUpper;
    EquipLoopItemLower? prefabLower;
    /// <summary>
    /// Set once the first card of a list has been unfolded; later lists leave the folds as the
    /// player had them. It stays false while a list is empty or its first card can't be made.
    /// </summary>
    bool initialized;

    SceneObject Table => Trans[table].gameObject;

    public void InitEquipNum(List<EquipVO> equips, int equipPart, bool resetScrView)
    {
        // Hiding comes first, so whatever the loop does not show again stays hidden. After ids 5
        // and 7, a list of 7 and 9 hides 5, reuses 7 and copies a new card for 9.
        DisableAllUppers();
        for (var i = 0; i < equips.Count; i++)
        {
            var name = GetUpperNameByID(equips[i].ser_id);
            if (GetEquipUpper(name) is not { } row)
                continue;
            row.Node.SiblingIndex = i;
            row.OnFolderLower = OnFolderLowerHappen;
            if (i == 0 && !initialized)
            {
                OpenItemLower(name);
                initialized = true;
            }
        }
        // The cards must exist by now, since they are looked up by id; an entry without a card or
        // without display data is passed over.
        SetEquipInfo(equips);
        Repostion(resetScrView);
    }

    /// <summary>
    /// Filling a card also takes the piece's new-arrival mark off in EquipDataMgr, so a second call
    /// for the same piece hides its badge.
    /// </summary>
    public void SetEquipInfo(List<EquipVO> equips)
    {
        foreach (var entry in equips)
            if (
                EquipDataMgr.Instance.GetUpperInfoBySvrId(entry.ser_id, false) is { } up
                && GetUpperById(entry.ser_id) is { } row
            )
                row.UpdateInfo(up.equipName, up.equipLvl, up.equipQuality, up.equipIcon, entry.ser_id);
    }

    public void Repostion(bool resetScrView)
    {
        Trans[table].table.Reposition();
        if (resetScrView)
            Trans[scrollView].scrollView.ResetPosition();
    }

    public EquipLoopItem.FolderState UpdateItemFolderState(string upperName)
    {
        if (Table.Find(upperName)?.Get<EquipLoopItem>() is not { } row)
            return EquipLoopItem.FolderState.Close;
        var state = row.UpdateFolderState();
        if (state == EquipLoopItem.FolderState.Open)
            AttachLower(upperName);
        else
            DetachLower(upperName);
        // The panel must be attached and its lines fitted before its height is read.
        // UpdateFolderState has set 340; a panel 120 high brings the card to 158 + 120 = 278.
        // Without a panel the 340 stays, and a folded card ignores the call.
        if (LowerOf(upperName)?.Get<EquipLoopItemLower>() is { } lower)
            row.FitUnfolded(lower.PartHeight);
        Repostion(false);
        return state;
    }

    public void OpenItemLower(string item)
    {
        // The handler toggles, so calling it on an open card would fold it.
        if (Table.Find(item)?.Get<EquipLoopItem>() is { folderState: EquipLoopItem.FolderState.Close })
            OnFolderLowerHappen(item);
        Repostion(false);
    }

    /// <summary>
    /// Accepts either name: a tap on the panel sends "lower_42", which becomes "upper_42".
    /// </summary>
    public void OnFolderLowerHappen(string upperLowerName) => UpdateItemFolderState(GetUpperName(upperLowerName));

    public void AttachLower(string upperName)
    {
        // A panel made earlier returns with the text it already holds; the text is filled in when
        // the panel is first made.
        if (TryRestoreLower(upperName))
            return;
        if (Table.Find(upperName) == null)
        {
            Debuger.LogError("Could not find uppername:" + upperName);
            return;
        }
        // The name must end in a whole number after its prefix, or the parse throws.
        var id = int.Parse(GetIdByName(upperName), CultureInfo.InvariantCulture);
        if (
            EquipDataMgr.Instance.GetLowerInfoBySvrId(id, false) is not { } low
            || GetEquipLower(upperName, GetLowerName(upperName)) is not { } panel
        )
            return;
        panel.UpdateInfo(low.attributeDescs, low.attributeNumbers);
        panel.OnFolderLower = OnFolderLowerHappen;
    }

    public void DetachLower(string upperName)
    {
        if (LowerOf(upperName) is { } lower)
            lower.Active = false;
    }

    public bool TryRestoreLower(string upperName)
    {
        if (LowerOf(upperName) is not { } lower)
            return false;
        lower.Active = true;
        return true;
    }

    public EquipLoopItem? GetEquipUpper(string upperName)
    {
        if (Table.Find(upperName) is { } existing)
        {
            existing.Active = true;
            return existing.Get<EquipLoopItem>();
        }
        if (prefabUpper == null)
            return null;
        return prefabUpper.Node.CopyInto(Table, upperName).Get<EquipLoopItem>();
    }

    public EquipLoopItemLower? GetEquipLower(string upperName, string lowerName)
    {
        if (Table.Find(upperName)?.Find("ItemUpper") is not { } upper)
            return null;
        if (upper.Find(lowerName) is { } existing)
        {
            existing.Active = true;
            return existing.Get<EquipLoopItemLower>();
        }
        if (prefabLower == null)
            return null;
        return prefabLower.Node.CopyInto(upper, lowerName).Get<EquipLoopItemLower>();
    }

    public EquipLoopItem? GetUpperById(int id) => Table.Find(GetUpperNameByID(id))?.Get<EquipLoopItem>();

    public EquipLoopItemLower? GetLowerById(int id) => LowerOf(GetUpperNameByID(id))?.Get<EquipLoopItemLower>();

    public void DisableUpper(string upperName)
    {
        if (Table.Find(upperName) is { } row)
            row.Active = false;
    }

    public void DisableAllUppers()
    {
        foreach (var child in Table.Children)
            child.Active = false;
    }

    public bool UpperExists(string upperName) => Table.Find(upperName) != null;

    public int GetChildCount() => Table.Children.Count;

    /// <summary>
    /// Gives "42" for "upper_42" or "lower_42", and an empty string for a name with neither prefix.
    /// </summary>
    public static string GetIdByName(string name) =>
        name.StartsWith(lowerPrefix, StringComparison.Ordinal) ? name.Replace(lowerPrefix, "", StringComparison.Ordinal)
        : name.StartsWith(upperPrefix, StringComparison.Ordinal)
            ? name.Replace(upperPrefix, "", StringComparison.Ordinal)
        : "";

    public static string GetUpperName(string name) => upperPrefix + GetIdByName(name);

    public static string GetLowerName(string name) => lowerPrefix + GetIdByName(name);

    public static string GetUpperNameByID(int id) => upperPrefix + id.ToString(CultureInfo.InvariantCulture);

    protected override void OnInit()
    {
        var scroll = Trans[scrollView].gameObject;
        prefabUpper = scroll.Find("equipListItem")?.Get<EquipLoopItem>();
        if (prefabUpper == null)
        {
            Debuger.LogError("EquipScrollWindow OnInit failed to find EquipLoopItem component in equipListItem!");
            // Leaves the panel template unset too, so GetEquipUpper returns null for any card not
            // yet in the table.
            return;
        }
        prefabLower = scroll.Find("ItemLower")?.Get<EquipLoopItemLower>();
        if (prefabLower == null)
            Debuger.LogError("EquipScrollWindow OnInit failed to find EquipLoopItemLower component in ItemLower!");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (prefabUpper?.viewType == EquipLoopItem.ViewType.EquipView)
            Repostion(true);
    }

    /// <summary>
    /// Null when the card, its "ItemUpper" node or the panel is missing, which callers take as
    /// never unfolded.
    /// </summary>
    SceneObject? LowerOf(string upperName) => Table.Find(upperName)?.Find("ItemUpper")?.Find(GetLowerName(upperName));
}
