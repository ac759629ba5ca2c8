namespace Vornal.LocalServer;

/// <summary>The <c>Type</c> of a row of the world table.</summary>
public enum MapKind
{
    Field = 1,
    Castle = 2,
    Monster = 3,
    AllianceBuilding = 4,
    Tent = 5,
}
