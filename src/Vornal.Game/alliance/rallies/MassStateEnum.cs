/// <summary>The headline of a war-list row.</summary>
public enum MassStateEnum
{
    None = 0,
    Attack = 1,
    Defend = 2,
    Dismantling = 3,
    Dismantled = 4,
}
