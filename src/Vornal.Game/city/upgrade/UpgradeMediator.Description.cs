/*
 * Turns the attributes of a building's levels into coloured text lines for the window.
 * InitDescription pairs each current attribute with the next level's by name, and LineOf writes
 * the value with its gain, or a soldier's name for an attribute that unlocks one. An attribute or
 * soldier missing from the tables yields null, and its line is left out.
 */
using System.Globalization;
using Vornal.PB.Table;

// What the next level of a building gives.
public partial class UpgradeMediator
{
    /// <summary>Fills the attribute lines: a first level's values, or the current ones with their gains.</summary>
    public static void InitDescription(CityEntityVO building, UpgradeVO vo)
    {
        // At level 0 there is nothing to compare with, so the next level's values are listed
        // without gains.
        var isFirstLevel = building.Level == 0;
        var next = building.NextLvData?.AddAttribute?.Attributes ?? [];
        var shown = isFirstLevel ? next : building.LvData.AddAttribute?.Attributes ?? [];
        vo.AttributeList = [];
        foreach (var bonus in shown)
        {
            var coming = isFirstLevel ? null : next.Find(other => other.Name == bonus.Name);
            // The gain is the difference: 100 now and 130 next gives 30. It is null when the next
            // level lacks the attribute, and the line then ends after the value.
            if (LineOf(bonus, coming?.Value - bonus.Value) is { } line)
                vo.AttributeList.Add(line);
        }
        if (building.LvData.ShowAttribute == 1)
            vo.AttributeList.Add($"[FFFFFF]{UIUtil.XLAT(building.LvData.ClearSodTxt)}[-]");
    }

    public static bool IsUnlockAttr(string? name) => UnlockedBy(name) != null;

    /// <summary>
    /// An unknown flag also comes out as cavalry, so ask IsUnlockAttr first, as LineOf does.
    /// </summary>
    public static int GetSoldierTypeByFlag(string? flag) => (int)(UnlockedBy(flag) ?? SoldierType.Cavalry);

    static SoldierType? UnlockedBy(string? attribute) =>
        attribute switch
        {
            "UnlockCavalryLv" => SoldierType.Cavalry,
            "UnlockInfantryLv" => SoldierType.Infantry,
            "UnlockBowmanLv" => SoldierType.Archer,
            "UnlockVehicleLv" => SoldierType.Chariot,
            "UnlockTrapLv" => SoldierType.Trap,
            _ => null,
        };

    static string? LineOf(AddAttributeField bonus, int? gain)
    {
        if (TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(bonus.Name) is not { } attribute)
            return null;
        var label = UIUtil.XLAT(attribute.Index);
        // The value of an unlock attribute is a soldier level and not an amount, so it is looked
        // up by SoldierName and no gain is shown.
        if (IsUnlockAttr(bonus.Name))
            return SoldierName(bonus) is { } name ? UIUtil.Format("[FFFFFF]{0}: {1}[-]", label, name) : null;

        var line = UIUtil.Format("[FFFFFF]{0}: {1}[-]", label, Shown(attribute, bonus.Value));
        // The plus is written for zero and above only.
        return gain is { } change ? $"{line}[34AE75]{(change >= 0 ? "+" : "")}{Shown(attribute, change)}[-]" : line;
    }

    static string? SoldierName(AddAttributeField unlock)
    {
        var type = GetSoldierTypeByFlag(unlock.Name);
        if (TableDataMgr.GetTable<SoldierTable>().GetDataByTypeAndLv(type, unlock.Value) is { } soldier)
            return UIUtil.XLAT(soldier.Name);
        Debuger.LogError(
            "SoldierPB type="
                + type.ToString(CultureInfo.InvariantCulture)
                + " lv="
                + unlock.Value.ToString(CultureInfo.InvariantCulture)
                + "Not Find"
        );
        return null;
    }

    /// <summary>A percentage, kept in hundredths, as "12.5%"; another value grouped.</summary>
    static string Shown(AttributePB attribute, int value) =>
        attribute.IsPercent == 1 ? DataUtil.HundredthsPercent(value) : DataUtil.NumberFormat(value);
}
