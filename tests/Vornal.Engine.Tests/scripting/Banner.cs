using Vornal.Engine;

namespace Patchable;

/// <summary>A component whose plain property a script may patch.</summary>
public sealed class Banner : Component
{
    public string? Caption { get; set; }

    [NotCopied]
    public string? Painted { get; set; }
}
