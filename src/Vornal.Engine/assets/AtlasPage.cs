namespace Vornal.Engine;

/// <summary>One picture file of the compiled art, and the sprites on it.</summary>
public sealed record AtlasPage(string File, int Width, int Height, AtlasSprite[] Sprites);
