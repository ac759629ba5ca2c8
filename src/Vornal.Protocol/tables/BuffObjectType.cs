/// <summary>What a buff belongs to: the player as a whole, or one building.</summary>
public enum BuffObjectType
{
    None = -1,
    Global = 0,
    Entity = 1,
    Count = 2,
}
