/// <summary>What the bubble over a roof offers. The value is the index of its icon.</summary>
public enum TipType
{
    Null = -1,
    Apply,
    Food,
    Gift,
    Gold,
    Help,
    Iron,
    Soldier,

    /// <summary>The silver mine's product.</summary>
    Stone,
    Wood,
    Free,
}
