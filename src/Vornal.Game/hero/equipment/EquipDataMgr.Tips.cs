/*
 * Builds the head and body of an item's tip from the item, level and attribute tables. Both entry
 * points first turn the given id into a configuration id, then look up the item row and branch on
 * its PosType. Materials need only that row, while equipment also draws on its level row. An
 * unknown item or any other PosType gives null, so callers must handle a missing tip.
 */
using System.Globalization;
using System.Text;
using Vornal.PB.Table;

// The texts of a piece's or a material's tip.
public partial class EquipDataMgr
{
    const int EquipPosType = (int)PosTypeDefine.EQUIP;
    const int MaterialPosType = (int)PosTypeDefine.INVENTORY;

    /// <summary>An owned piece's configuration id; any other id is taken as one already.</summary>
    public int GetCfgID(int id, bool otherLord)
    {
        // The flag decides which set of server ids is searched. An id found in neither the chosen
        // set nor any piece there falls through unchanged, which lets recipe and material ids use
        // the same path.
        var candidates = otherLord ? AllOtherActiveEquips : AllEquipsBag;
        return candidates.Find(piece => piece.ser_id == id)?.cfg_id ?? id;
    }

    public ItemPB? GetItemInfo(int cfgID, out string description)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        if (!items.Contains(cfgID))
        {
            Debuger.LogError(
                "GetItemInfo - Could not find data in ItemTable for id:" + cfgID.ToString(CultureInfo.InvariantCulture)
            );
            description = "";
            return null;
        }
        var row = items.GetData(cfgID)!;
        description = UIUtil.XLAT(row.Txt);
        return row;
    }

    public UpperInfo? GetUpperInfoBySvrId(int id, bool otherLord)
    {
        var cfg = GetCfgID(id, otherLord);
        if (GetItemInfo(cfg, out _) is not { } row)
            return null;
        // Materials have no level row, so the level is -1, which IsEquip tests, and the time is 0.
        if (row.PosType == MaterialPosType)
            return new UpperInfo(UIUtil.XLAT(row.Name, isBold: true), -1, row.Quality, row.Icon, 0);
        if (row.PosType != EquipPosType)
            return null;
        // A piece without a level row still gets a head, but its level falls back to -1, so
        // IsEquip is then false.
        var level = Levels.Contains(cfg) ? Levels.GetData(cfg) : null;
        return new UpperInfo(
            UIUtil.XLAT(row.Name, isBold: true),
            level?.Lv ?? -1,
            row.Quality,
            row.Icon,
            level?.NeedTime ?? 0
        );
    }

    public LowerInfo? GetLowerInfoBySvrId(int id, bool otherLord)
    {
        var cfg = GetCfgID(id, otherLord);
        if (GetItemInfo(cfg, out var description) is not { } row)
            return null;
        if (row.PosType == MaterialPosType)
            return new LowerInfo(description, "", row.Tips);
        if (row.PosType != EquipPosType)
            return null;
        // Unlike the head, the body cannot do without the level row: a missing row and empty Attrs
        // both end in a logged error and null.
        if (!Levels.Contains(cfg) || Levels.GetData(cfg)!.Attrs is not { Length: > 0 } attrs)
        {
            Debuger.LogError(
                "GetLowerInfoByCfgId - Could not find data in EquipLvTable for id:"
                    + cfg.ToString(CultureInfo.InvariantCulture)
            );
            return null;
        }
        var (names, values) = (new StringBuilder(), new StringBuilder());
        foreach (var pair in attrs.Split('|'))
        {
            var parts = pair.Split(',');
            // A malformed pair is skipped before either builder is touched. Names and values must
            // gain one line each per attribute, or the two columns would no longer match.
            if (parts.Length != 2)
                continue;
            names.Append(UIUtil.XLAT(parts[0])).Append('\n');
            values.Append(ValueLine(parts[0], parts[1])).Append('\n');
        }
        return new LowerInfo(names.ToString(), values.ToString(), row.Tips);
    }

    /// <summary>A percentage, stored in ten-thousandths, as "+ 15.00%"; a plain value as "+ 500".</summary>
    static string ValueLine(string index, string value)
    {
        var attribute = TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(index);
        if (attribute == null)
            Debuger.LogError("GetLowerInfoByCfgId - Could not find data in AttributeTable for index:" + index);
        if (attribute?.IsPercent == 1)
        {
            // The "%" in the format multiplies by 100, so "-250" becomes -0.025 and then "2.50%".
            // The sign is dropped by Math.Abs and put back with a space, giving "- 2.50%". Zero
            // yields an empty text, and text that is no number throws.
            var share = double.Parse(value, CultureInfo.InvariantCulture) / 10000;
            // Two decimals of percent and the sign after them, in every language.
            var text = Math.Abs(share).ToString("0.00%", LanguageTag.CurrCultureInfo);
            return share > 0 ? "+ " + text
                : share < 0 ? "- " + text
                : "";
        }
        var trimmed = value.Trim();
        if (!trimmed.StartsWith('+') && !trimmed.StartsWith('-'))
            return "+ " + trimmed;
        // Only a minus directly before its digits is respaced: "-20" becomes "- 20", while "- 20"
        // and "+5" are returned as they are.
        if (trimmed.StartsWith('-') && !trimmed.StartsWith("- ", StringComparison.Ordinal))
            return "- " + trimmed[1..];
        return trimmed;
    }

    /// <summary>The head of a tip. A material has the level -1.</summary>
    public class UpperInfo(string equipName, int equipLvl, int equipQuality, string equipIcon, int needTime)
    {
        public string equipName { get; } = equipName;
        public int equipLvl { get; } = equipLvl;
        public int equipQuality { get; } = equipQuality;
        public string equipIcon { get; } = equipIcon;

        /// <summary>Seconds to forge; 0 for a material.</summary>
        public int needTime { get; } = needTime;
        public bool IsEquip => equipLvl != -1;
    }

    /// <summary>The body of a tip: one attribute a line and its value, or a material's description.</summary>
    public class LowerInfo(string attributeDescs, string attributeNumbers, string? tips)
    {
        public string attributeDescs { get; } = attributeDescs;
        public string attributeNumbers { get; } = attributeNumbers;
        public string Tips { get; } = tips ?? "";
    }
}
