namespace Vornal.Widgets;

/// <summary>Ties one side of an element to a line across another.</summary>
/// <param name="Target">The node to follow; null for the nearest element above.</param>
/// <param name="Relative">0 at the target's left or bottom edge, 1 at its right or top edge.</param>
/// <param name="Offset">From that line, to the right or up.</param>
public readonly record struct Anchor(SceneObject? Target, float Relative, float Offset = 0);
