using System.Globalization;

namespace Vornal.Engine;

/// <summary>Fits a script's value to a type of ours. Scripts know only 64-bit whole numbers and doubles.</summary>
public static class ScriptValue
{
    public static object To(Type type, object value)
    {
        if (type.IsInstanceOfType(value))
            return value;
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
