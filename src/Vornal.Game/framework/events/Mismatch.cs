/// <summary>Reports a notification or an event that passes a listener by, because their types differ.</summary>
static class Mismatch
{
    public static void Report(string name, Type? sent, Delegate listener)
    {
        if (!Runtime.HasCurrent)
            return;
        var method = $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}";
        Runtime.Current.ReportMissing(
            "listener",
            $"{name} carries ({ValuesOf(sent)}), but {method} takes ({ValuesOf(listener.GetType())})"
        );
    }

    static string ValuesOf(Type? carrier) =>
        string.Join(", ", carrier?.GenericTypeArguments.Select(type => type.Name) ?? []);
}
