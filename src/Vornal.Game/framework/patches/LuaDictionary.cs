using System.Collections;

/// <summary>For scripts, where the bridge cannot index a collection itself.</summary>
public static class LuaDictionary
{
    public static void SetItem(IDictionary dict, object key, object? value)
    {
        // A script's numbers arrive as long or double, whatever the collection holds.
        var types =
            dict.GetType().GetInterface(typeof(IDictionary<,>).Name)?.GetGenericArguments()
            ?? [typeof(object), typeof(object)];
        dict[ScriptValue.To(types[0], key)] = value == null ? null : ScriptValue.To(types[1], value);
    }
}
