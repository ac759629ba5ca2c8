namespace Vornal.Engine;

/// <summary>One step of a pinch. <paramref name="Delta"/> is how many screen pixels the fingers have spread.</summary>
public readonly record struct PinchGesture(GesturePhase Phase, Vector2 Position, float Delta);
