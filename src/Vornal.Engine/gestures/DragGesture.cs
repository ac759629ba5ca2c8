namespace Vornal.Engine;

/// <summary>One step of a drag. <paramref name="Delta"/> is the movement since the step before, in screen pixels.</summary>
public readonly record struct DragGesture(GesturePhase Phase, Vector2 Position, Vector2 Delta);
