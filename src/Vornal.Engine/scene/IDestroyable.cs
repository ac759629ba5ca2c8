namespace Vornal.Engine;

/// <summary>A node or a component: a reference to it may outlive it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
