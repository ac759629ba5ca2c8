using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One alliance technology: its row, and how far the alliance has brought it.</summary>
public class UnionTech : SlotDataBase
{
    public UnionTech(UnionTechTypePB row)
    {
        (TechID, tree, MaxLv) = (row.TechID, row.Tree, row.MaxLv);
        (NameKey, DescKey, Icon) = (row.NameKey, row.DescKey, row.Icon);
        Pos = row.Pos == null ? Vector2.Zero : new Vector2(row.Pos.X, row.Pos.Y);
        ChildNodeIDs = row.ChildNode;
    }

    public int TechID { get; }
    public string NameKey { get; }
    public string DescKey { get; }
    public int CurLevel { get; private set; }
    public UnionTechState state { get; private set; }

    /// <summary>The experience gathered toward the next level.</summary>
    public int CurExp { get; private set; }

    /// <summary>Of its running upgrade.</summary>
    public Progress? progress { get; private set; }
    public List<DonateInfo> DonateList { get; private set; } = [];

    [NotNull]
    public override string? Name => UIUtil.XLAT(NameKey);

    [NotNull]
    public override string? Desc => UIUtil.XLAT(DescKey);

    /// <summary>The five fields that the server sends are always replaced together.</summary>
    public void UpdateData(UnionTechInfo? info)
    {
        if (info == null)
            return;
        (CurLevel, state, CurExp) = (info.cur_level, (UnionTechState)info.cur_state, info.cur_exp);
        (progress, DonateList) = (info.progress, info.donates);
    }

    public UnionTechTypePB? GetCfgTypeData() => TableDataMgr.GetTable<UnionTechTypeTable>().GetDataByTechId(TechID);

    /// <summary>The row of the level after <paramref name="level"/>; none at the top.</summary>
    public UnionTechLevelPB? GetCfgLevelData(int level) => level == MaxLv ? null : LevelRow(level + 1);

    public UnionTechLevelPB? GetNextLvCfgData() => CurLevel == MaxLv ? null : LoggedRow(CurLevel + 1);

    /// <summary>The experience that the next level needs; at the top, what the last one needed.</summary>
    public int FullExp => (CurLevel == MaxLv ? LevelRow(MaxLv) : LevelRow(CurLevel + 1))?.NeedExp ?? 0;

    /// <summary>The row of the level reached; none at the top.</summary>
    public UnionTechLevelPB? GetCurLvCfgData() => CurLevel == MaxLv ? null : LoggedRow(CurLevel);

    /// <summary>The bonus named by the first level, at the value of the level reached.</summary>
    public AddAttributeField Attr =>
        new()
        {
            Name = LevelRow(1)?.Attr?.Name ?? "",
            Value = CurLevel == 0 ? 0 : LevelRow(CurLevel)?.Attr?.Value ?? 0,
        };

    public int OpenCondition => GetCfgTypeData()?.OpenTech ?? 0;

    /// <summary>What the next level needs of the other technologies.</summary>
    public List<int> DonateTechCondition => GetCfgLevelData(CurLevel)?.NeedTechLv ?? [];

    public int DonateUnionLvCondition => GetCfgLevelData(CurLevel)?.NeedUnionLv ?? 0;

    public string UnlockDesc => GetCfgLevelData(CurLevel) is { } next ? UIUtil.XLAT(next.OpenDesc) : "";

    /// <summary>The key of a level's row: the id followed by the level in at least two digits.</summary>
    public static int LevelKey(int techId, int level) =>
        int.Parse(
            techId.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + level.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
            System.Globalization.CultureInfo.InvariantCulture
        );

    UnionTechLevelPB? LoggedRow(int level)
    {
        var row = LevelRow(level);
        if (row == null)
            Debuger.LogError(
                "cfg null!!!  calcu level id--->" + LevelKey(TechID, level).ToString(CultureInfo.InvariantCulture)
            );
        return row;
    }

    UnionTechLevelPB? LevelRow(int level) =>
        TableDataMgr.GetTable<UnionTechLevelTable>().GetDataByLevelId(LevelKey(TechID, level));
}
