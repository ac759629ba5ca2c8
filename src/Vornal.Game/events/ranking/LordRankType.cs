/// <summary>The lords' boards; they share one number space with <see cref="UnionRankType"/>.</summary>
public enum LordRankType
{
    LordPower = 1,
    LordEliminate = 2,
    LordCastle = 3,
    LordLv = 4,
}
