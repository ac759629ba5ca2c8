namespace Vornal.Map;

/// <summary>Whose an object is, seen from the player.</summary>
public enum MapBelong
{
    Neutrality,
    Self,
    Ally,
    Enemy,
    Allied,
    NonAllied,
}
