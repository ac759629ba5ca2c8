using Vornal.PB.Table;

/// <summary>What the pack windows write alike: prices, the discount and the entries of a pack's contents.</summary>
public static class RechargeGiftTexts
{
    public const string Currency = "\uFFE5";

    public static string Price(int amount) => Currency + amount.ToString(LanguageTag.CurrCultureInfo);

    /// <param name="badge">The path of the badge, which holds "Label" and "Caption".</param>
    public static void ShowDiscount(UITransContainer trans, RechargeGiftPB row, string badge = "Discount")
    {
        trans[badge + "/Label"].text = UIUtil.GetBoldBBCodeString(UIUtil.Format("{0}{1}", row.Discount, "%"));
        trans[badge + "/Caption"].text = UIUtil.XLAT("Discount", isBold: true);
    }

    /// <summary>An entry "id,count": the item's row, and the count as written; null for an item that is not known.</summary>
    public static (ItemPB row, string count)? ItemOf(string entry)
    {
        var parts = entry.Split(',');
        if (!int.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out var id))
            return null;
        return TableDataMgr.GetTable<ItemTable>().GetData(id) is { } row
            ? (row, parts.Length > 1 ? parts[1] : "")
            : null;
    }
}
