namespace Vornal.Engine;

/// <summary>The per-frame hooks that a component type overrides. The loop visits only those.</summary>
/// <remarks>Tested with masks: code that the compiler has not yet optimised boxes the value for HasFlag.</remarks>
[Flags]
enum ComponentHooks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}
