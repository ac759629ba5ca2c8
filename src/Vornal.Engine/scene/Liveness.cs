using System.Diagnostics.CodeAnalysis;

namespace Vornal.Engine;

/// <summary>Tests that treat a destroyed object as an absent one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target)
        where T : class, IDestroyable => target.IsAlive() ? target : null;
}
