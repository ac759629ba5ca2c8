/*
 * Turns the server's soldier records into one entry per wounded kind, and works out what the
 * selected ones cost in resources and time. UpdateHurtSoldierDic builds the entries from table
 * rows through NewEntry and GetCureItemNum, and has to run before the totals mean anything. The
 * counts in SelectNum are the shared state: SelectAffordable rewrites them, the totals read them,
 * and the proxy's heal request sends them. Hero attributes are looked up anew at each calculation,
 * so totals follow a change in them without a rebuild.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.SoldierInfo;

// The list of the wounded, and what the selected ones take to heal.
public partial class MedicalTentProxy
{
    /// <summary>By soldier id, in the order in which they are shown.</summary>
    public OrderedDictionary<int, MedicalTentItemValue> DicHurtSoldier { get; set; } = [];

    public float CureReduceFactor => TroopCosts.Factor(Attribute(AttrID.CureExpendDown));

    /// <summary>Rebuilds the list with everyone selected. A soldier without a cure ends it where it is.</summary>
    public void UpdateHurtSoldierDic(List<SoldierInfo> soldiers)
    {
        DicHurtSoldier.Clear();
        foreach (var info in soldiers.Where(info => info.soldier_state == Soldier_State.HOSPITAL))
        {
            // Several records may carry the same id. The first makes the entry and later ones add
            // to it, so the table is read once per kind. On the early return the entries so far
            // stay in the order of the records, because the sorting comes after the loop.
            if ((DicHurtSoldier.GetValueOrDefault(info.cfg_id) ?? NewEntry(info.cfg_id)) is not { } entry)
            {
                Debuger.LogError("MedicalTentHealMediator UpdateHurtSoldierDic() No Find Correct Cure Con Res!");
                return;
            }
            // Adds to the total and selects all of it in one step: records of 30 and 20 for one id
            // leave both numbers at 50.
            entry.SelectNum = entry.TotolNum += info.num;
            DicHurtSoldier[info.cfg_id] = entry;
        }
        // The highest level comes first, and within a level the lowest SortType. This puts a new
        // dictionary in the property, so a reference taken earlier keeps the unsorted one.
        DicHurtSoldier = new(
            DicHurtSoldier.OrderByDescending(pair => pair.Value.Lv).ThenBy(pair => pair.Value.SortType)
        );
    }

    /// <summary>Selects, from the top of the list down, as many as the resources pay for.</summary>
    public void SelectAffordable(Func<ItemBaseType, long> owned)
    {
        // A running budget. What a kind higher in the list uses up is gone for those below it, so
        // the order of the list decides who is healed first.
        var left = TroopCosts.Resources.ToDictionary(resource => resource, owned);
        var factor = CureReduceFactor;
        foreach (var entry in DicHurtSoldier.Values)
        {
            // The scarcest resource sets the count: if food pays for 8, wood for 5 and the others
            // for all, 5 are selected.
            entry.SelectNum = TroopCosts.Resources.Min(resource =>
                Affordable(entry.TotolNum, factor * entry.CostIn(resource), left[resource])
            );
            foreach (var resource in TroopCosts.Resources)
                left[resource] -= (long)(factor * entry.SelectNum * entry.CostIn(resource));
        }
    }

    /// <summary>
    /// Summed as long, since several int counts together may exceed the range of int.
    /// </summary>
    public long GetTotalNum() => DicHurtSoldier.Values.Sum(entry => (long)entry.TotolNum);

    public long GetSelectTotalNum() => DicHurtSoldier.Values.Sum(entry => (long)entry.SelectNum);

    public bool IsSelectAtLeastOne() => DicHurtSoldier.Values.Any(entry => entry.SelectNum != 0);

    /// <summary>
    /// Multiplies in long to avoid int overflow, and hands the attribute over once with the whole
    /// sum, so that any rounding is not repeated per kind.
    /// </summary>
    public long GetConTotal(ItemBaseType resource) =>
        TroopCosts.ToHealAll(
            DicHurtSoldier.Values.Sum(entry => (long)entry.CostIn(resource) * entry.SelectNum),
            Attribute(AttrID.CureExpendDown)
        );

    public long GetConTotalFood() => GetConTotal(ItemBaseType.Food);

    public long GetConTotalWood() => GetConTotal(ItemBaseType.Wood);

    public long GetConTotalIron() => GetConTotal(ItemBaseType.Iron);

    public long GetConTotalSilver() => GetConTotal(ItemBaseType.Silver);

    public int GetConTotalTime() =>
        TroopCosts.SecondsToHeal(
            DicHurtSoldier.Values.Select(entry => (entry.HealConTime, entry.SelectNum)),
            Attribute(AttrID.WoundedSoldierCureSpeedup)
        );

    /// <summary>What the cure of one soldier takes; false if the table gives none.</summary>
    public bool GetCureItemNum(int soldierID, out int food, out int wood, out int iron, out int silver)
    {
        // A missing row or cost list is logged, yet the four out values are still filled through
        // the null-conditional lookup below. Callers have to go by the returned bool, not by the
        // numbers.
        var row = RowOf(soldierID);
        if (row == null)
            Debuger.LogError(
                "MedicalTentProxy GetCureItemNum() soldierinfo is null! "
                    + soldierID.ToString(CultureInfo.InvariantCulture)
            );
        else if (row.CureNeedItem == null)
            Debuger.LogError(
                "MedicalTentProxy GetCureItemNum() DrillNeedItem is null! "
                    + soldierID.ToString(CultureInfo.InvariantCulture)
            );
        (food, wood) = (Cost(ItemBaseType.Food), Cost(ItemBaseType.Wood));
        (iron, silver) = (Cost(ItemBaseType.Iron), Cost(ItemBaseType.Silver));
        return row?.CureNeedItem != null;

        int Cost(ItemBaseType resource) =>
            TroopCosts.ToHealOne(TroopCosts.Listed(row?.CureNeedItem, resource), Attribute(AttrID.TrainExpendDown));
    }

    /// <summary>
    /// A cost of zero or less puts no limit on the count. With 10 wounded at 2.5 each, 25 owned
    /// pays for all, while 12 owned gives 12 / 2.5 = 4.8, cut to 4. The full price is cut to a
    /// whole number just as SelectAffordable cuts what it subtracts, so 24 owned also covers a
    /// price of 24.5.
    /// </summary>
    static int Affordable(int wounded, float each, long owned) =>
        each <= 0 || owned >= (long)(each * wounded) ? wounded : (int)Math.Clamp((long)(owned / each), 0, wounded);

    static int Attribute(AttrID id) => UserDataMgr.Instance.GetHeroAttr((int)id);

    static SoldierPB? RowOf(int soldierID) => TableDataMgr.GetTable<SoldierTable>().GetData(soldierID);

    /// <summary>
    /// Returns null when the kind has no cure, which makes UpdateHurtSoldierDic stop. The counts
    /// are left unset here, because the caller adds each record's number to them.
    /// </summary>
    MedicalTentItemValue? NewEntry(int soldierID)
    {
        if (!GetCureItemNum(soldierID, out var food, out var wood, out var iron, out var silver))
            return null;
        // The row cannot be null here: GetCureItemNum returned true, which it does only for a row
        // with a cost list.
        var row = RowOf(soldierID)!;
        return new MedicalTentItemValue
        {
            Type = row.Type,
            Lv = row.Lv,
            Name = UIUtil.XLAT(row.Name),
            IconName = row.Icon,
            HealConFood = food,
            HealConWood = wood,
            HealConIron = iron,
            HealconSilver = silver,
            HealConTime = row.CureConTime,
            SortType = row.SortType,
        };
    }
}
