/// <summary>The alliances' boards, numbered after <see cref="LordRankType"/>.</summary>
public enum UnionRankType
{
    UnionPower = 5,
    UnionEliminate = 6,
}
