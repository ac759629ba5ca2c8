/*
 * Tells listeners whether a drag or pinch begins, goes on or finishes.
 */
namespace Vornal.Engine;

public enum GesturePhase
{
    Started,
    Updated,
    Ended,
}
