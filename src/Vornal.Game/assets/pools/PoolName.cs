namespace Vornal.ObjectPool;

/// <summary>A pool's name, given as a <see cref="PoolType"/> or as a text. The default is the UI pool.</summary>
public readonly struct PoolName(string? name)
{
    public static implicit operator PoolName(string name) => new(name);

    public static implicit operator PoolName(PoolType type) => new(type.ToString());

    public override string ToString() => name ?? nameof(PoolType.UI);
}
