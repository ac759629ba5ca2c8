/// <summary>Which kind of board was last chosen.</summary>
public enum RankState
{
    none = 0,
    Lord = 1,
    Union = 2,
    count = 3,
}
