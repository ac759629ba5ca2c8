namespace Vornal.LocalServer;

/// <summary>What a building can be busy with.</summary>
public enum JobKind
{
    /// <summary>Its construction or an upgrade: it gains a level at the end.</summary>
    Build,
    Dismantle,

    /// <summary>The only kind whose result waits to be collected.</summary>
    Train,
    Heal,
    Research,
}
