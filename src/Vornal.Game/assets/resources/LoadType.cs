/// <summary>What the path of an asynchronous load names.</summary>
public enum LoadType
{
    /// <summary>An asset.</summary>
    Resources,

    /// <summary>The URL of a bundle, which becomes the result.</summary>
    Assetbundle,

    /// <summary>A URL whose bytes are the result.</summary>
    Binary,
}
