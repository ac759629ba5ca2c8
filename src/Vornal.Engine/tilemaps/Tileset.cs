namespace Vornal.Engine;

/// <summary>A picture cut into tiles, which are numbered row after row from <paramref name="FirstGid"/>. Sizes are in pixels.</summary>
public sealed record Tileset(string Name, int FirstGid, int TileWidth, int TileHeight, int Margin, int Spacing);
