namespace Vornal.PB;

/// <summary>
/// Tells whether two messages say the same, field for field and unknown fields too, by encoding both. It keeps its
/// buffers for the next call, so comparing makes no garbage once they have grown.
/// </summary>
public sealed class MessageEquality
{
    readonly WireWriter first = new();
    readonly WireWriter second = new();

    public bool AreEqual(IProtoMessage a, IProtoMessage b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a.GetType() != b.GetType())
            return false;
        first.Clear();
        second.Clear();
        first.WriteBody(a);
        second.WriteBody(b);
        return first.Written.SequenceEqual(second.Written);
    }
}
