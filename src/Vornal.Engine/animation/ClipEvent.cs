/*
 * Parses a clip event from text and delivers it by reflection to the components of a node;
 * Animator calls Send when playback reaches the event's share.
 */
using System.Globalization;
using System.Reflection;

namespace Vornal.Engine;

/// <summary>"0.5:Strike": half-way through the clip, the method of that name is called on the node's components.</summary>
public readonly record struct ClipEvent(float Share, string Method)
{
    public static ClipEvent Parse(string text) =>
        text.Split(':', StringSplitOptions.TrimEntries) is [var share, var method]
            ? new(float.Parse(share, CultureInfo.InvariantCulture), method)
            : throw new FormatException($"'{text}' is not of the form 'share:Method'.");

    internal void Send(SceneObject node)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var isReceived = false;
        // Loops over a copy, because an invoked method may add or remove components.
        foreach (var component in node.Components.ToArray())
        {
            // Only methods without parameters match; private ones count, but not those that a base
            // class declares.
            if (component.GetType().GetMethod(Method, Any, Type.EmptyTypes) is not { } method)
                continue;
            isReceived = true;
            method.Invoke(component, null);
        }
        if (!isReceived)
            node.Runtime.ReportMissing("clip event", $"{Method} on {node.Path}");
    }
}
