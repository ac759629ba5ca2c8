namespace Vornal.Map;

/// <summary>How many tiles a selection marker covers.</summary>
public enum FloorAreaType
{
    OneGrid = 1,
    FourGrid,
    NineGrid,
}
