namespace Vornal.Engine;

/// <summary>Loaded data, such as a sprite or a clip, that a clone shares with its source.</summary>
public interface IAsset;
