namespace Vornal.Map;

/// <summary>A hook for script patches that give a unit an attack of its own.</summary>
public class ArmyUnit
{
    public void Attack(Vector3 attackLocalPosition, Vector3 attackCenter) { }
}
