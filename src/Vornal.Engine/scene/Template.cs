namespace Vornal.Engine;

/// <summary>A dormant tree from which live objects are cloned.</summary>
public sealed class Template(SceneObject root) : IAsset
{
    public SceneObject Root { get; } = root;

    public string Name => Root.Name;

    public int Id => Root.Id;

    /// <inheritdoc cref="SceneObject.Clone"/>
    public SceneObject Create(SceneObject? parent = null) => Root.Clone(parent);
}
