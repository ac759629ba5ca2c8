namespace Vornal.ContentCompiler;

enum Landform
{
    Pines,
    Broadleaf,
    Mountain,
    Hills,
    Lake,
    Boulders,
}

/// <summary>One of the terrain templates: what it shows, and how many tiles its square footprint has to a side.</summary>
sealed record TerrainKind(int Kind, Landform Landform, int Size);
