using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One technology, how far the player has researched it, and what its next level needs.</summary>
public class Tech : SlotDataBase
{
    /// <summary>A level's row, and a requirement, is the technology's id times this plus the level.</summary>
    public const int LevelsPerId = 100;

    public Tech(TechTypePB row)
    {
        (TechID, tree, MaxLv) = (row.TechID, row.Tree, row.MaxLv);
        (NameKey, DescKey, Icon) = (row.NameKey, row.DescKey, row.Icon);
        Pos = row.Pos == null ? Vector2.Zero : new Vector2(row.Pos.X, row.Pos.Y);
        ChildNodeIDs = row.ChildNode;
    }

    public int TechID { get; set; }
    public int CurLevel { get; set; }
    public TechState state { get; set; }

    /// <summary>Of its running research.</summary>
    public Progress? progress { get; set; }
    public string NameKey { get; set; }
    public string DescKey { get; set; }

    [NotNull]
    public override string? Name => UIUtil.XLAT(NameKey);

    [NotNull]
    public override string? Desc => UIUtil.XLAT(DescKey);

    /// <summary>What it gives at its current level.</summary>
    public AddAttributeField Attr =>
        LevelRow(1)?.Attr is { } first ? new() { Name = first.Name, Value = Reached?.Attr?.Value ?? 0 } : new();

    public int Power => Reached?.Power?.Value ?? 0;
    public List<int>? UnlockNeedTech => GetCfgTypeData()?.OpenTech;
    public string UnlockDesc => Next?.OpenDesc is { Length: > 0 } key ? UIUtil.XLAT(key) : "";
    public ItemList NeedItems => Next?.NeedResources ?? new ItemList();

    /// <summary>The row of the building level that the next level needs, or 0.</summary>
    public int NeedBuild => Next?.NeedOtherConditions ?? 0;
    public List<int> NeedPreTech => Next?.NeedTechLv ?? [];

    /// <summary>The seconds that the next level takes with the lord's bonus and the university's workers.</summary>
    public int NeedTime =>
        WorkTime.ToResearch(
            Next?.UpCD ?? 0,
            UserDataMgr.Instance.GetHeroAttr((int)AttrID.ResearchSpeedup),
            Helper.Instance.GetWorkerResearchSpeed(),
            ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.University)?.worker_num ?? 0
        );

    TechLevelPB? Reached => CurLevel > 0 ? LevelRow(CurLevel) : null;
    TechLevelPB? Next => GetCfgLevelData(CurLevel);

    public void UpdateData(TechInfo? info)
    {
        if (info == null)
            return;
        (CurLevel, state) = (info.cur_level, (TechState)info.state);
        progress = state == TechState.Full ? null : info.progress;
    }

    public TechTypePB? GetCfgTypeData() => TableDataMgr.GetTable<TechTypeTable>().GetDataByTechId(TechID);

    /// <summary>The row of the level that follows the given one.</summary>
    public TechLevelPB? GetCfgLevelData(int level) => level == MaxLv ? null : LevelRow(level + 1);

    /// <summary>None at the highest level.</summary>
    public TechLevelPB? GetCurLvCfgData() => CurLevel == MaxLv ? null : LevelRow(CurLevel);

    public TechLevelPB? GetNextLvCfgData() => Next;

    public string GetLvString() =>
        CurLevel == MaxLv ? UIUtil.XLAT("Max") : string.Create(CultureInfo.InvariantCulture, $"{CurLevel}/{MaxLv}");

    TechLevelPB? LevelRow(int level) =>
        TableDataMgr.GetTable<TechLevelTable>().GetDataByLevelId(TechID * LevelsPerId + level);
}
