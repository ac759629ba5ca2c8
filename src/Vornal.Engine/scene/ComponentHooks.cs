namespace Vornal.Engine;

/// <summary>The per-frame hooks that a component type overrides. The loop visits only those.</summary>
[Flags]
enum ComponentHooks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}
