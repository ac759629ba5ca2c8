/// <summary>Tells whoever watches of each notification or event that passes a listener by because their types differ.</summary>
public sealed class Mismatches
{
    public event Action<string>? Found;

    internal static void Report(string name, Type? sent, Delegate listener)
    {
        if (!Runtime.HasCurrent || Runtime.Current.Find<Mismatches>()?.Found is not { } found)
            return;
        var method = $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}";
        found($"{name} carries ({ValuesOf(sent)}), but {method} takes ({ValuesOf(listener.GetType())}).");
    }

    static string ValuesOf(Type? carrier) =>
        string.Join(", ", carrier?.GenericTypeArguments.Select(type => type.Name) ?? []);
}
