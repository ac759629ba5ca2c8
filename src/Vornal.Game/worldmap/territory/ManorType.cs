namespace Vornal.Map;

/// <summary>Whose a territory is, seen from the player.</summary>
public enum ManorType
{
    SelfAlliance,
    EnemyAlliance,
}
