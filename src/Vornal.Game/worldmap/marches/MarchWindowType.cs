namespace Vornal.Map;

/// <summary>What the march window is opened for. <see cref="None"/> leaves it to the tapped tile.</summary>
public enum MarchWindowType
{
    None,
    AttackMonster,
    AttackPlayer,
    AttackResField,
    CollectResource,
    MassAttack,
    JoinMassAttack,
    PVEStageAttack,
    BuildUnionBuilding,
    GarrisonSoliders,
    Reinforce,
    DesmantleUnionBuilding,
}
