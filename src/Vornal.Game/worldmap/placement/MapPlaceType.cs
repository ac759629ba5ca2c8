namespace Vornal.Map;

/// <summary>What the placement preview finds a site for.</summary>
public enum MapPlaceType
{
    MoveCity,
    PlaceUnionBuilding,
}
