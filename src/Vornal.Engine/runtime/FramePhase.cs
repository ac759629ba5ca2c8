namespace Vornal.Engine;

/// <summary>The part of a frame in which a component's hook is called.</summary>
enum FramePhase
{
    Frame,
    LateFrame,
}
