/// <summary>One of the six boards: its button, its kind and type, and the texts that name it.</summary>
public sealed record RankBoard(string Button, string Event, RankState State, int Type, string DescKey, string ValueKey)
{
    public static readonly RankBoard[] All =
    [
        new("Top/LordPowerRankBtn", "lord_power_rank", RankState.Lord, 1, "LordPower", "PlayerPower"),
        new(
            "Top/LordEliminateRankBtn",
            "lord_eliminate_rank",
            RankState.Lord,
            2,
            "LordEliminateScore",
            "EliminateScore"
        ),
        new("Top/LordCastleRankBtn", "lord_castle_rank", RankState.Lord, 3, "LordCastleLv", "Grade"),
        new("Top/LordLvRankBtn", "lord_lv_rank", RankState.Lord, 4, "LordLv", "Grade"),
        new("Top/UnionPowerRankBtn", "union_power_rank", RankState.Union, 5, "UnionPower", "PlayerPower"),
        new(
            "Top/UnionEliminateRankBtn",
            "union_eliminate_rank",
            RankState.Union,
            6,
            "UnionEliminateScore",
            "EliminateScore"
        ),
    ];

    /// <summary>The board chosen last, or null for a type that names none.</summary>
    public static RankBoard? Chosen(RankDataCenter ranks)
    {
        var type = ranks.rankState == RankState.Lord ? (int)ranks.lordRankType : (int)ranks.unionRankType;
        return All.FirstOrDefault(board => board.Type == type);
    }
}
