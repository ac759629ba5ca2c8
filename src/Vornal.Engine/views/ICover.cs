namespace Vornal.Engine;

/// <summary>What the painter of the lists has learnt of the quads that the last ones hid.</summary>
public interface ICover
{
    /// <summary>How many quads at the start of the last list painted lay wholly under opaque quads after them.</summary>
    int HiddenQuads { get; }

    /// <summary>
    /// Whether the quads at the end of this list are those that hid the rest of the last list, so that whatever lies
    /// before them, or is left out, stays hidden.
    /// </summary>
    bool StillHides(DrawList list);
}
