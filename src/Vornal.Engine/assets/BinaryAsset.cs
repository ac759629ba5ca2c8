using System.Text;

namespace Vornal.Engine;

/// <summary>A file of no particular kind.</summary>
public sealed class BinaryAsset(string name, byte[] bytes) : IAsset
{
    public string Name { get; } = name;

    /// <summary>Shared by everyone who loads the asset: do not write to it.</summary>
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
