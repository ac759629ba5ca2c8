/// <summary>The ranks of the members of an alliance; a higher one is a higher rank, and R5 leads.</summary>
public enum UnionRGrade
{
    R1 = 101,
    R2 = 102,
    R3 = 103,
    R4 = 104,
    R5 = 105,
}
