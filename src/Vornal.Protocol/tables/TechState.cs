/// <summary>How a technology stands, as the server tells it.</summary>
public enum TechState
{
    /// <summary>Still to be unlocked.</summary>
    Unlock,
    Normal,
    Researching,

    /// <summary>At its highest level.</summary>
    Full,
}
