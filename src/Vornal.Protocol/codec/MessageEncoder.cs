namespace Vornal.PB;

/// <summary>
/// Encodes one message after another into a buffer that it keeps, so that only each result is new. For a sender of
/// many or large messages, where <see cref="Codec.Encode"/> would grow a buffer from nothing every time.
/// </summary>
public sealed class MessageEncoder
{
    readonly WireWriter writer = new();

    public byte[] Encode(IProtoMessage message)
    {
        writer.Clear();
        writer.WriteBody(message);
        return writer.ToArray();
    }
}
