/*
 * Converts text by the type of the member that it is meant for. Read tries the cases from the
 * special to the general: strings, lists, nullables, empty text, references to nodes, built-in
 * types, a type's own Parse method and at last assets. Lists and nullables call Read again for the
 * type inside them. Nodes are looked up through the given function, and assets and theme colours
 * through the given Assets.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Vornal.Engine;

/// <summary>Turns an attribute's text into a member's value. A text that does not fit throws <see cref="FormatException"/>.</summary>
sealed class ValueReader(Assets assets, Func<string, SceneObject?> findNode)
{
    public object? Read(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        // Stands before the test for empty text, so an empty list attribute gives an empty list
        // and not null.
        if (ItemType(type) is { } itemType)
            return ReadList(text, type, itemType);
        if (Nullable.GetUnderlyingType(type) is { } plain)
            return text == "" ? null : Read(text, plain);
        if (text == "" && !type.IsValueType)
            return null;
        if (type.IsAssignableTo(typeof(IDestroyable)) || type == typeof(Transform))
            return ReadReference(text, type);
        // Null from the first two means that they do not handle the type, so a new case there must
        // throw on bad text rather than return null. ReadAsset ends the chain with a value or an
        // exception.
        return ReadBuiltIn(text, type) ?? ReadByParseMethod(text, type) ?? ReadAsset(text, type);
    }

    public static string[] Items(string text) =>
        text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The count of numbers chooses the form: for Insets, "8 4" gives left 8, top 4, right 8,
    /// bottom 4. Numbers are read in the invariant culture, so "0.5" means the same on every
    /// machine.
    /// </summary>
    object? ReadBuiltIn(string text, Type type) =>
        type switch
        {
            { IsEnum: true } => ReadEnum(text, type),
            { IsPrimitive: true } => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
            _ when type == typeof(Color) => ReadColor(text),
            _ when type == typeof(Font) => Font.Of((FontFace)ReadEnum(text, typeof(FontFace))),
            _ when type == typeof(Vector2) => Numbers(text) switch
            {
                [var both] => new Vector2(both),
                [var x, var y] => new Vector2(x, y),
                _ => throw new FormatException("It takes \"x y\"."),
            },
            _ when type == typeof(Vector3) => Numbers(text) switch
            {
                [var x, var y] => new Vector3(x, y, 0),
                [var x, var y, var z] => new Vector3(x, y, z),
                _ => throw new FormatException("It takes \"x y\" or \"x y z\"."),
            },
            _ when type == typeof(Rect) => Numbers(text) is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : throw new FormatException("It takes \"x y width height\"."),
            _ when type == typeof(Insets) => Numbers(text) switch
            {
                [var all] => new Insets(all, all, all, all),
                [var sides, var ends] => new Insets(sides, ends, sides, ends),
                [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                _ => throw new FormatException("It takes \"all\", \"sides ends\" or \"left top right bottom\"."),
            },
            _ => null,
        };

    /// <summary>A colour or a theme's name for one, and after a blank an alpha if wanted.</summary>
    Color ReadColor(string text) =>
        Words(text) is [var color, var alpha]
            ? ReadColor(color).WithAlpha(Numbers(alpha)[0])
            : Color.Parse(assets.Pack.Templates.Color(text) ?? text);

    static object ReadEnum(string text, Type type)
    {
        var words = Words(text.Replace("-", ""));
        // Several words need a flags enum, because TryParse would combine the values of any enum:
        // "SansBold SerifBold" would give 1 | 2 = 3, which no FontFace has. Hyphens are dropped
        // and case is ignored, so "sans-bold" is SansBold.
        var fits = words.Length == 1 || type.IsDefined(typeof(FlagsAttribute));
        return fits && Enum.TryParse(type, string.Join(',', words), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"It takes one of {string.Join(", ", Enum.GetNames(type))}.");
    }

    IList ReadList(string text, Type listType, Type itemType)
    {
        var items = Items(text);
        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Read(items[i], itemType), i);
        // An array serves for interfaces such as IReadOnlyList too. Another type, such as List,
        // needs a constructor that takes the array; the brackets pass it as one argument, where a
        // string[] would otherwise be spread over several.
        return listType.IsInstanceOfType(array) ? array : (IList)Activator.CreateInstance(listType, [array])!;
    }

    object ReadReference(string path, Type type)
    {
        var node = findNode(path) ?? throw new FormatException("There is no such node.");
        // The first fit wins, so a member of a base type takes the node's first component that
        // matches.
        object[] candidates = [node, node.Transform, .. node.Components];
        return Array.Find(candidates, type.IsInstanceOfType)
            ?? throw new FormatException($"That node has no {type.Name}.");
    }

    /// <summary>
    /// Without DoNotWrapExceptions, a FormatException from Parse would arrive inside a
    /// TargetInvocationException, and callers that catch the former would miss it.
    /// </summary>
    static object? ReadByParseMethod(string text, Type type) =>
        type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
            ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);

    object ReadAsset(string path, Type type) =>
        type.IsAssignableTo(typeof(IAsset))
            ? assets.Find(path, type) ?? throw new FormatException($"There is no such {type.Name}.")
            : throw new FormatException($"A template cannot set a {type.Name}.");

    /// <summary>
    /// Takes the first type argument as the item's type, as in List&lt;int&gt;. A nullable is
    /// generic too but not enumerable, so it gives null here.
    /// </summary>
    static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? type.GetGenericArguments()[0]
        : null;

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Repeated blanks count as one, and empty text gives no numbers, which the patterns in
    /// ReadBuiltIn turn into a FormatException.
    /// </summary>
    static float[] Numbers(string text) =>
        [.. Words(text).Select(word => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture))];
}
