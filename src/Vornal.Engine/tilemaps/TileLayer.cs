namespace Vornal.Engine;

/// <summary>One sheet of cells of a <see cref="TileMap"/>, row after row.</summary>
public sealed record TileLayer(string Name, IReadOnlyList<TileCell> Tiles);
