namespace Vornal.Map;

/// <summary>Keys of a map building's state pairs.</summary>
public enum MapEntityGlobalState
{
    None = 0,
    Building = 1,
    Produce = 2,
    Damage = 4,
    Desmantle = 8,
    Burning = 15,
    Protecting = 32,
}
