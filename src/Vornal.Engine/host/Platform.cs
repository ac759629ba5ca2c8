namespace Vornal.Engine;

/// <summary>The systems that asset bundles are published for.</summary>
public enum Platform
{
    Other,
    Windows,
    Mac,
    Android,
    IPhone,

    /// <summary>A developer's Windows machine that tries out a phone's bundles.</summary>
    WindowsEditor,

    /// <summary>A developer's Mac that tries out a phone's bundles.</summary>
    MacEditor,
}
