namespace Vornal.Map;

/// <summary>Owner and occupant of an object as one value.</summary>
public enum EntityOwnerStateType
{
    None,
    Own,
    Friend,
    Enemy,
    NoOccu,
    OwnOccu,
    FriendlyOccu,
    EnemyOccu,
    additionalFun,
    Count,
}
