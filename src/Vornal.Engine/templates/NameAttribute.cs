namespace Vornal.Engine;

/// <summary>Marks a string member as a name of other content, so that the build can check what templates put there.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public abstract class NameAttribute(NameKind kind) : Attribute
{
    public NameKind Kind { get; } = kind;
}

public sealed class SpriteNameAttribute() : NameAttribute(NameKind.Sprite);

public sealed class TextKeyAttribute() : NameAttribute(NameKind.TextKey);

public sealed class AssetPathAttribute() : NameAttribute(NameKind.Asset);
