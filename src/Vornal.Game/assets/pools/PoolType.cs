namespace Vornal.ObjectPool;

/// <summary>The standard pools. A member's name is its pool's name.</summary>
public enum PoolType
{
    UI,
    Effect,
    Entity,
    MapArrowMissile,
    MapTerrian,
    Other,
}
