using System.Globalization;

namespace Vornal.TestSupport;

/// <summary>
/// Plays a device of another culture for as long as it is held: the invariant one, and those that write or read
/// numbers otherwise, a Swedish minus "−", Arabic and Persian marks before the minus, a Turkish and German decimal
/// comma.
/// </summary>
public sealed class DeviceCulture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public DeviceCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public static TheoryData<string> Names => new() { "", "sv-SE", "tr-TR", "ar-SA", "fa-IR", "de-DE" };

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
