using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

// The forge's recipes and what each needs.
public partial class EquipDataMgr
{
    readonly Dictionary<int, List<ItemForgeDependency>> _forgeDependency = [];

    /// <summary>By recipe id: what the recipe needs, as its last check found the stock.</summary>
    public Dictionary<int, List<ItemForgeDependency>> ForgeDependency => _forgeDependency;

    /// <summary>The recipes of one slot up to the lord's level cap, as entries whose ids are the recipe's.</summary>
    /// <param name="type">The part id.</param>
    public List<EquipVO>? GetForgeItemsList(int lordLvl, int type)
    {
        var rows = Levels.GetAllData();
        if (rows.Count == 0)
        {
            Debuger.LogError("GetForgeItemsList - Could not find data in EquipLvTable!");
            return null;
        }
        if (!equipIdType.TryGetValue((EquipPartID)type, out var partType))
        {
            Debuger.LogError(
                "GetForgeItemsList - no part type for the slot:" + type.ToString(CultureInfo.InvariantCulture)
            );
            return [];
        }
        var cap = lordLvl - lordLvl % 5 + 5;
        return
        [
            .. from row in rows
            where row.Lv <= cap && row.PartType == partType
            select new EquipVO
            {
                ser_id = row.ID,
                cfg_id = row.ID,
                type = type,
            },
        ];
    }

    /// <summary>Counts the stock of each requirement of the recipe anew; true when all are met.</summary>
    public bool CheckForgeDependency(int cfg_id)
    {
        ResetForgeDependency(cfg_id);
        if (!Levels.Contains(cfg_id))
        {
            Debuger.LogError("GetForgeItemsList - Could not find data in EquipLvTable!");
            return false;
        }
        var row = Levels.GetData(cfg_id)!;
        foreach (var (id, count) in Pairs(row.NeedEquip, cfg_id))
            AddToForgeDependency(cfg_id, new ItemForgeDependency(id, count, CheckSingleEquipDependency(id)));
        foreach (var (id, count) in Pairs(row.NeedItems, cfg_id))
            AddToForgeDependency(cfg_id, new ItemForgeDependency(id, count, CheckMaterialStockNum(id)));
        return PassForgeDependency(cfg_id);
    }

    public void ResetForgeDependency(int id) => _forgeDependency.GetValueOrDefault(id)?.Clear();

    public void AddToForgeDependency(int id, ItemForgeDependency dependency)
    {
        if (!_forgeDependency.TryGetValue(id, out var list))
            _forgeDependency[id] = list = [];
        list.Add(dependency);
    }

    public int CheckSingleEquipDependency(int id) => EquipsBag.Values.Count(piece => piece.cfg_id == id);

    public int CheckMaterialStockNum(int id)
    {
        if (TableDataMgr.GetTable<ItemTable>().Contains(id))
            return ServerDataMgr.Instance.GetItemInfoNum(id);
        Debuger.LogError("CheckSingleMaterialDependency - Could not find data in EquipLvTable!");
        return 0;
    }

    public bool PassForgeDependency(int id) =>
        _forgeDependency.TryGetValue(id, out var list) && list.All(dependency => dependency.PassDepend);

    /// <summary>The recipe's requirement at <paramref name="index"/>, or null when no check has listed it.</summary>
    public ItemForgeDependency? GetItemDependInfor(int id, int index) =>
        _forgeDependency.TryGetValue(id, out var list) && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>A sample of every slot's recipes for the lord's level.</summary>
    public List<EquipVO> GetTestEquips()
    {
        var level = UserDataMgr.Instance.Level <= 1 ? 15 : UserDataMgr.Instance.Level;
        return [.. all_id.SelectMany(part => GetForgeItemsList(level, (int)part) ?? [])];
    }

    public List<EquipInfo> GetTestEquipsInfo() => [.. GetTestEquips().Select(GetEquipInfo)];

    /// <summary>The pairs of a requirement cell, "id,count|id,count"; a malformed pair is logged and skipped.</summary>
    static IEnumerable<(int Id, int Count)> Pairs(string? cell, int recipe)
    {
        if (string.IsNullOrEmpty(cell))
            yield break;
        foreach (var pair in cell.Split('|'))
        {
            var parts = pair.Split(',');
            if (
                parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            )
                yield return (id, count);
            else
                Debuger.LogError("A malformed requirement \"{0}\" of the recipe {1}", pair, recipe);
        }
    }

    /// <summary>One requirement of a recipe, and how much of it the player had at the check.</summary>
    public class ItemForgeDependency(int cfgId, int needNum, int stockNum)
    {
        public int cfgId { get; } = cfgId;
        public int needNum { get; } = needNum;
        public int stockNum { get; } = stockNum;
        public bool PassDepend => stockNum >= needNum;
    }
}
