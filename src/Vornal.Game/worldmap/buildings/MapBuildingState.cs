namespace Vornal.Map;

/// <summary>The state of a map building that has no machine of its own kind.</summary>
public enum MapBuildingState
{
    Normal,
}
