using System.Globalization;

namespace Vornal.Engine;

/// <summary>The names of the fields that hold patch slots, shared by the weaver and the script engine.</summary>
public static class PatchSlotName
{
    public const string Constructor = ".ctor";

    /// <param name="overload">The method's place among those of its name, in declaration order, from 0.</param>
    public static string Of(string method, int overload) =>
        method == Constructor
            ? string.Create(CultureInfo.InvariantCulture, $"_c__Patch{overload}_ctor")
            : string.Create(CultureInfo.InvariantCulture, $"__Patch{overload}_{method}");
}
