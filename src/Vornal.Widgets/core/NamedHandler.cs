using System.Reflection;

namespace Vornal.Widgets;

/// <summary>Calls the handlers that layouts bind by name.</summary>
static class NamedHandler
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs the parameterless method of that name on the nearest component at or above the node.</summary>
    public static void Call(SceneObject source, string name)
    {
        if (name == "" || source.IsDestroyed)
            return;
        for (var node = source; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (Find(component.GetType(), name) is not { } method)
                    continue;
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
                return;
            }
        }
        source.Runtime.ReportMissing("handler", $"{name} for {source.Path}");
    }

    static MethodInfo? Find(Type? type, string name) =>
        type == null ? null : type.GetMethod(name, Declared, Type.EmptyTypes) ?? Find(type.BaseType, name);
}
