namespace Vornal.Map;

/// <summary>Whose troops are in an object, seen from the player.</summary>
public enum MapOccupy
{
    UnOccupy,
    SelfOccupy,
    AllyOccupy,
    AllyOccupyAndSelfStationed,
    EnemyOccupy,
}
