/*
 * Tells the player what was bought, used or gained. OnItemChangedEvent hears changes of counts and
 * hands each fall to AnnounceUse, which either names the used item or, for a pack, passes its
 * contents to AnnounceGains. Purchases and items used without being owned come in as
 * notifications, through HandleBuyItemSuccessTips and HandleItemBuyAndUseTips. Names come from the
 * item table.
 */
using System.Text;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using Vornal.Widgets;

// The tips for items bought and used.
public partial class SystemTipsMediator
{
    const int ResourceItemType = 0;
    const int PackItemType = 1;
    const char NoBreakSpace = '\u00A0';

    public static void AnnounceGains(IEnumerable<(int ItemId, long Count)> gains)
    {
        // A long tip breaks between gains, never between a gain's name and its count.
        var entries =
            from gain in gains
            let row = ItemRow(gain.ItemId)
            where row != null
            let entry = string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("Tips_Txt21"),
                UIUtil.XLAT(row.Name),
                DataUtil.NumberFormat(gain.Count)
            )
            select OneWord(entry) + "  ";
        // Ids without a row have been dropped from the list. The plain spaces after each entry are
        // where a line may break.
        UIMgr.Instance.Toast(UIUtil.XLAT("Tips_Txt20") + string.Concat(entries));
    }

    /// <summary>Glues a gain into one word, which a line never breaks, in any script.</summary>
    static string OneWord(string entry)
    {
        var glued = new StringBuilder();
        // Goes by runes, not chars, so that no joiner splits a surrogate pair. The joiner stands
        // only between runes, never before the first.
        foreach (var rune in entry.Replace(' ', NoBreakSpace).EnumerateRunes())
        {
            if (glued.Length > 0)
                glued.Append(TextLayout.WordJoiner);
            glued.Append(rune.ToString());
        }
        return glued.ToString();
    }

    static ItemPB? ItemRow(int id) => TableDataMgr.GetTable<ItemTable>().GetData(id);

    static string? NameOfItem(int id)
    {
        if (ItemRow(id) is { } row)
            return UIUtil.XLAT(row.Name);
        Debuger.LogError("data is null");
        return null;
    }

    static void HandleBuyItemSuccessTips(List<ItemsField> items)
    {
        var names = items.ConvertAll(item => NameOfItem(item.item_id));
        // One unknown item silences the whole purchase, toast and sound alike; NameOfItem has
        // already logged it.
        if (names.Contains(null))
            return;
        UIMgr.Instance.Toast(string.Join(' ', [.. names, UIUtil.XLAT("Buy_Success")]));
        Play(GameSoundEnum.ITEM_BUY);
    }

    /// <summary>An item that is owned gets its tip when its count falls.</summary>
    static void HandleItemBuyAndUseTips(int id)
    {
        if (ServerDataMgr.Instance.GetItemInfoNum(id) <= 0 && NameOfItem(id) is { } name)
            Toast("Tips_Txt19", name);
    }

    static void OnItemChangedEvent(int id, int count, int variable)
    {
        if (ItemRow(id) is not { } row)
            return;
        // The change is signed: -3 means that three were used.
        if (variable < 0)
            AnnounceUse(row, -variable);
        if (id == (int)ItemBaseType.Gold)
            ThirdSDKMgr.Instance.OnCoinsBalanceChanged(new() { ["Delta"] = variable, ["Balance"] = count });
    }

    static void AnnounceUse(ItemPB item, long used)
    {
        // A pack multiplies its contents by the number used: an entry of 100 in three packs is
        // announced as 300. An item without contents is named, unless it is a resource. One that
        // has contents but is not a pack gets no tip.
        if (item.Params is not { Items.Count: > 0 } contents)
        {
            if (item.Type != ResourceItemType)
                Toast("Tips_Txt19", UIUtil.XLAT(item.Name));
        }
        else if (item.Type == PackItemType)
            AnnounceGains(contents.Items.Select(entry => (entry.ItemID, entry.Count * used)));
    }
}
