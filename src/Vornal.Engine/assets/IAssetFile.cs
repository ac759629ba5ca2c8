namespace Vornal.Engine;

/// <summary>A kind of asset that is read from one file. It is read once and shared by all runtimes: keep it immutable.</summary>
public interface IAssetFile<TSelf> : IAsset
    where TSelf : class, IAssetFile<TSelf>
{
    /// <summary>With the dot.</summary>
    static abstract string Extension { get; }

    static abstract TSelf Read(string name, byte[] bytes);
}
