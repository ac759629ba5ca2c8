namespace Vornal.Map;

/// <summary>What an arm shoots; <see cref="None"/> fights hand to hand.</summary>
public enum MissileType
{
    None,
    Arrow,
    Rock,
}
